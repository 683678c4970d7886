/*
 * Reads model keys, a picture size and a folder from the command line, hands them to Studio.Shoot,
 * and turns its answer into the exit code: 0 for success, 1 for failure.
 */
using System.CommandLine;
using Icons;

Argument<string[]> models = new("models") { Description = "Keys of the models to picture. Without any: every icon of the game." };
Option<int> size = new("--size") { Description = "Width and height in pixels.", DefaultValueFactory = _ => 192 };
Option<string> folder = new("--out") { Description = "The folder to write to.", DefaultValueFactory = _ => Studio.IconFolder };

var command = new RootCommand("Takes pictures of the game's models.") { models, size, folder };
command.SetAction(given =>
    Studio.Shoot(given.GetValue(models) ?? [], given.GetValue(size), given.GetRequiredValue(folder)) ? 0 : 1);
return command.Parse(args).Invoke();
