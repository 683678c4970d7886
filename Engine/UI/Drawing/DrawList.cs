using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The commands of one frame, back to front.</summary>
sealed class DrawList
{
    readonly List<DrawCommand> commands = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public void Add(in DrawCommand command) => commands.Add(command);

    public void Clear() => commands.Clear();
}
