using System.CommandLine;
using Icons;

var models = new Argument<string[]>("models") { Description = "Keys of the models to picture. Without any: every icon of the game." };
var size = new Option<int>("--size") { Description = "Width and height in pixels.", DefaultValueFactory = _ => 192 };
var folder = new Option<string>("--out") { Description = "The folder to write to.", DefaultValueFactory = _ => "Content/Sprites/Icons" };

var command = new RootCommand("Takes pictures of the game's models.") { models, size, folder };
command.SetAction(given => Studio.Shoot(given.GetValue(models) ?? [], given.GetValue(size), given.GetRequiredValue(folder)) ? 0 : 1);
return command.Parse(args).Invoke();
