namespace Content;

/// <summary>What a tile is built as.</summary>
enum TileBuild { Field, Raft, Rock }

/// <summary>The colours of a tile inside the ring.</summary>
/// <param name="Top">The level ground.</param>
/// <param name="Lip">The rounded edge of that ground.</param>
/// <param name="Side">The tile's flanks.</param>
sealed record TileLook(TileBuild Build, Color Top, Color Lip, Color Side, bool IsLush = false)
{
    // The faces of the banks are a light clay, so that a closed side never passes for the dark bed of a mouth.
    public static readonly TileLook DryField =
        new(TileBuild.Field, Color.Rgb(0xE2C274), Color.Rgb(0xCFA458), Color.Rgb(0xB98552));

    public static readonly TileLook WetField =
        DryField with { Top = Color.Rgb(0x86C846), Lip = Color.Rgb(0x66B23C), IsLush = true };

    // A pair has a soil of its own, which tells it apart where crops hide its frame.
    public static readonly TileLook DryRaft =
        new(TileBuild.Raft, Color.Rgb(0xEBAC80), Color.Rgb(0xD48C5E), Color.Rgb(0x8E3A2A));

    public static readonly TileLook WetRaft =
        DryRaft with { Top = Color.Rgb(0x4FAE62), Lip = Color.Rgb(0x3C944F), IsLush = true };

    public static readonly TileLook DryRock =
        new(TileBuild.Rock, Color.Rgb(0x9AA3AB), Color.Rgb(0x848E98), Color.Rgb(0x727C88));

    public static readonly TileLook WetRock = DryRock with { Top = Color.Rgb(0x8FAE8A) };
}
