namespace Engine;

/// <summary>Makes tweens and keeps the playing ones going. The default easing is <see cref="Ease.OutQuad"/>.</summary>
public static class Tweens
{
    static readonly List<Tween> Playing = [];

    /// <summary>Reserves room, so that a burst of animations does not have to.</summary>
    public static void SetCapacity(int tweens, int sequences) => Playing.EnsureCapacity(tweens + sequences);

    extension(SceneObject target)
    {
        public ValueTween TweenPosition(Vector3 to, float seconds) =>
            new(target, () => target.Position, value => target.Position = value, to, seconds);

        public ValueTween TweenLocalPosition(Vector3 to, float seconds) =>
            new(target, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

        public ValueTween TweenLocalX(float to, float seconds) => Number(
            target, () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, to, seconds);

        public ValueTween TweenLocalY(float to, float seconds) => Number(
            target, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, to, seconds);

        /// <summary>Turns the object's local Euler angles, through full turns where the numbers say so.</summary>
        public ValueTween TweenRotation(Vector3 degrees, float seconds) => new(
            target, () => target.LocalRotation.ToEuler(), to => target.LocalRotation = Rotations.Euler(to), degrees, seconds);

        public ValueTween TweenScale(float to, float seconds) =>
            new(target, () => target.LocalScale, value => target.LocalScale = value, new(to), seconds);

        public ValueTween TweenScaleY(float to, float seconds) =>
            Number(target, () => target.LocalScale.Y, y => target.LocalScale = target.LocalScale with { Y = y }, to, seconds);

        /// <summary>Stops every tween on this object where it is, without completing it.</summary>
        public void KillTweens() => Playing.ForEach(tween => tween.KillOn(target));
    }

    public static ValueTween TweenAnchoredPosition(this UiRect target, Vector2 to, float seconds) =>
        new(target, () => new(target.AnchoredPosition, 0), at => target.AnchoredPosition = at.AsVector2(), new(to, 0), seconds);

    public static ValueTween TweenAnchoredY(this UiRect target, float to, float seconds) => Number(
        target, () => target.AnchoredPosition.Y, y => target.AnchoredPosition = new(target.AnchoredPosition.X, y), to, seconds);

    public static ValueTween TweenValue(this Slider slider, float to, float seconds) =>
        Number(slider.Object, () => slider.Value, value => slider.Value = value, to, seconds);

    internal static void Add(Tween tween) => Playing.Add(tween);

    internal static void Advance()
    {
        // What a callback makes waits for the next frame.
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i].IsNested)
                continue;
            try
            {
                Playing[i].Advance();
            }
            catch (Exception failure)
            {
                Playing[i].Kill();
                Log.Exception(failure);
            }
        }

        Playing.RemoveAll(tween => tween.IsNested || !tween.IsActive);
    }

    /// <summary>Ends what a scene has left behind, so that none of its callbacks acts on the next.</summary>
    internal static void KillOrphans() =>
        Playing.FindAll(tween => !tween.IsNested && !tween.HasLivingTarget).ForEach(tween => tween.Kill());

    internal static void Reset() => Playing.Clear();

    static ValueTween Number(SceneObject target, Func<float> read, Action<float> write, float to, float seconds) =>
        new(target, () => new(read()), value => write(value.X), new(to), seconds);
}
