/*
 * Hands arguments and Launcher.Play to LaunchOptions.Parse, returning its result as exit code.
 */
using Desktop;

return LaunchOptions.Parse(args, Launcher.Play);
