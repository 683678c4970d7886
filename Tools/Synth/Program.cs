// Writes every sound of the game into the working directory, which `dotnet run --project Tools/Synth` sets to Content/Sounds.
using Synth;

(string Key, Recording Sound)[] sounds =
[
    ("Homecoming", Homecoming.Record()),
    ("SereneSunset", SereneSunset.Record()),
    ("BattleBgm", BattleBgm.Record()),
    ("Setting", Effects.Tick()),
    ("SFX_UI_Swipe_Whistle_2", Effects.TurnScreen()),
    ("SFX_UI_Button_Click_Open_2", Effects.OpenPopup()),
    ("SFX_UI_Button_Click_Close_2", Effects.ClosePopup()),
    ("SFX_Movement_Swoosh_Fast_2", Effects.SlideTile()),
    ("SFX_Player_Collect_Boxy_3", Effects.Bubbles()),
    ("SFX_Chest_Open_1", Effects.Win()),
    ("SFX_Player_Collect_Coin_1", Effects.Coin("B5", "E6")),
    ("SFX_Player_Collect_Coin_2", Effects.Coin("D6", "G6")),
    ("SFX_Player_Collect_Coin_3", Effects.Coin("E6", "A6")),
    ("SFX_Powerup_Rich_1", Effects.LevelUp()),
];

// By now every recording is made, so a malformed note or bar in a score has already ended the
// program with its FormatException, uncaught and before any file is written.
try
{
    foreach (var (key, sound) in sounds)
    {
        // The first failure leaves the loop: files finished before it stay, and the sounds after
        // it are not written.
        OggFile.Write($"{key}.ogg", sound);
        Console.WriteLine($"{key,-28} {sound.Seconds,6:F2} s");
    }

    return 0;
}
catch (IOException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
