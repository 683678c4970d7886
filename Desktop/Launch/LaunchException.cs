namespace Desktop;

/// <summary>The game cannot run on this machine as it is. The message is one sentence, meant for the player.</summary>
sealed class LaunchException(string message) : Exception(message);
