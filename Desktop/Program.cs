using Desktop;

using var window = new GameWindow(new WindowOptions());
Console.WriteLine(window.Gl.GetStringS(Silk.NET.OpenGL.StringName.Version));
using var picture = window.ReadPixels();
