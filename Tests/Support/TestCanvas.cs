namespace Tests;

/// <summary>Bare UI for the tests of the engine and the window, without the game's widgets.</summary>
public static class TestCanvas
{
    /// <summary>A living canvas that takes the pointer.</summary>
    public static UiRect Show(params SceneObject[] children)
    {
        var canvas = new UiRect("Canvas").With(new Canvas(), new EventSystem()).With(children);
        canvas.SetParent(null);
        return canvas;
    }

    /// <summary>A rectangle in the middle of its parent.</summary>
    public static UiRect Box(string name, float width, float height, params Component[] components) =>
        new UiRect(name) { Size = new(width, height) }.With(components);

    public static UiRect ButtonBox(string name, Action clicked)
    {
        var button = new Button();
        button.Clicked += clicked;
        return Box(name, 300, 100, new Image { CatchesPointer = true }, button);
    }

    /// <summary>A view 400 units square onto a column of the items.</summary>
    public static UiRect List(params IEnumerable<UiRect> items)
    {
        var top = new Vector2(0.5f, 1);
        var content = Box("Content", 400, 0, new StackLayout { Axis = Axis.Vertical }, new SizeFitter { FitsHeight = true })
            .With(items);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (top, top, top);
        return Box("List", 400, 400, new Image { CatchesPointer = true }, new ScrollView { Content = content }).With(content);
    }

    public static UiRect At(this UiRect rect, float x, float y)
    {
        rect.AnchoredPosition = new(x, y);
        return rect;
    }
}
