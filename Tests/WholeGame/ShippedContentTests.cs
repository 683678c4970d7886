/*
 * Checks that what is named in plain text exists. Names come from regular expressions run over the
 * C# sources (NamedIn), from the rows of the config tables, read by reflection (Tables, RowsOf,
 * Cells), and from the stages. The tests look them up as assets, texts, table rows or glyphs, and
 * one more compares number columns with their declared ranges. The test framework builds a new
 * instance for each test, so each has its own bare game, disposed afterwards.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using BaseConfigs;
using Configs;
using Content;
using ExtraConfigs;
using Game.Sorvel;
using SkiaSharp;
using VaxoFramework.Managers;

namespace Tests;

/// <summary>Whatever code, tables and stages name is there, including what a player meets only rarely.</summary>
public sealed class ShippedContentTests : IDisposable
{
    // Patterns for what the source code names, each with a group "key".
    const string AssetCall = @"(Manager\.(Create\w+|LoadAssetAsync|LoadRequired)|CreateEffect|Create\w*UI\w*|PushPopup|Show)";
    /// <summary>
    /// Takes a first argument that is a literal or a nameof: Show&lt;Shop&gt;("Ui/Shop") yields
    /// Ui/Shop, and Show(nameof(Shop)) yields Shop. Both branches call their group "key", which
    /// .NET allows, so NamedIn need not know which one matched.
    /// </summary>
    const string AssetUse = AssetCall + @"(<\w+>)?\(\s*(""(?<key>[\w/]+)""|nameof\((?<key>\w+)\))";
    const string Sound = @"""(?<key>SFX_\w+)""|Clip\(\) => ""(?<key>\w+)""";
    /// <summary>
    /// The capital after the prefix keeps ordinary words out: "txtStart" is a term, "title" is not.
    /// </summary>
    const string Term = @"""(?<key>(txt|btn|title)[A-Z]\w*)""";
    const string Text = @"""(?<key>[^""\n]*)""";

    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The two types serve only to reach their assemblies. The direct base must be generic because
    /// RowsOf reads the rows from it.
    /// </summary>
    static IEnumerable<Type> Tables => new[] { typeof(CargoConfig), typeof(GuideConfig) }
        .SelectMany(table => table.Assembly.GetExportedTypes())
        .Where(type => type.BaseType is { IsGenericType: true } && type.IsSubclassOf(typeof(AbstractConfig)));

    static IEnumerable<StageData> Stages => ShippedStages.Listed.Append(Assets.Load<StageData>(SorvelGame.GuideStage)!);

    [Fact]
    public void Every_key_that_the_code_names_loads()
    {
        // The pattern does not tell which type a key should load as, so any asset will do.
        AssertLoad<object>(NamedIn("Scripts", AssetUse));
        AssertLoad<Template>(WeatherEff.Effects);
        AssertLoad<AudioClip>([.. NamedIn("Scripts", Sound), .. AudioManager.Bgms]);
    }

    [Fact]
    public void Every_key_that_the_tables_and_stages_name_loads()
    {
        AssertLoad<Template>(Cells(column => column.EndsWith("model", StringComparison.OrdinalIgnoreCase)));
        AssertLoad<Sprite>(Cells(column => column.EndsWith("icon", StringComparison.OrdinalIgnoreCase)));
        AssertLoad<Font>(Cells(column => column == nameof(LocalizationTypeConfig.fontName)).Select(font => $"Fonts/{font}"));

        var crops = Stages.SelectMany(stage => stage.DecorateList.ItemList);
        var cubes = Stages.SelectMany(stage => stage.TileConfig.ConfigItems, (_, item) => item.tileGroup)
            .Append(Assets.Load<TileGroup>("MergeGroup")!);
        AssertLoad<Template>(crops.SelectMany(crop => (string[])[crop.DryModelName, crop.WetModelName]));
        AssertLoad<Template>(cubes.SelectMany(cube => (string[])[cube.DryModelName, cube.WetModelName]));
        Assert.All(crops, crop => Assert.NotNull(CargoConfig.findById(crop.CargoId)));
    }

    [Fact]
    public void Every_term_that_code_tables_and_stages_name_has_a_text_in_both_languages()
    {
        HashSet<string> named =
        [
            .. NamedIn("Scripts", Term),
            .. Stages.Select(stage => stage.StageName),
            .. BuildableTileConfig.findAll([]).Select(piece => piece.name),
            .. DialogConfig.findAll([]).Select(line => line.content),
        ];

        // A missing row and an empty text both end up as "", so either fails.
        Assert.All(named, term => Assert.NotEmpty(LocalizationTermEnConfig.findOne(new() { ["term"] = term })?.value ?? ""));
        Assert.All(named, term => Assert.NotEmpty(LocalizationTermZhConfig.findOne(new() { ["term"] = term })?.value ?? ""));
    }

    [Fact]
    public void Every_guide_can_be_reached_and_names_only_rows_that_are_there()
    {
        var guides = GuideConfig.findAll([]);
        var steps = GuideSeqConfig.findAll([]);
        Assert.All(guides, guide =>
        {
            // A guide without a predecessor must be of type 1; any other must name a guide that
            // exists.
            var follows = guide.prevGuide == 0 ? guide.type == 1 : GuideConfig.findById(guide.prevGuide) is not null;
            Assert.True(follows, guide.commont);
            var own = steps.Where(step => step.guideId == guide.id).Select(step => step.idx).Order();
            // Steps must count up from 1 without gaps or repeats: 1, 2, 4 is compared with 1, 2, 3
            // and fails. A guide without steps passes, as both sides are empty.
            Assert.Equal(Enumerable.Range(1, own.Count()), own);
        });
        Assert.All(steps, step => Assert.NotNull(GuideConfig.findById(step.guideId)));
        Assert.All(
            steps.Where(step => step.type == 2),
            step => Assert.NotEmpty(DialogConfig.findAll(new() { ["groudId"] = step.dialogId })));
        Assert.All(GuideEffectConfig.findAll([]), effect => Assert.NotNull(GuideSeqConfig.findById(effect.guideSeqId)));
    }

    [Fact]
    public void Every_character_has_a_glyph_in_the_fonts_that_the_game_installs()
    {
        // OfType drops a family for which no typeface was found, so a glyph must come from one of
        // the rest.
        var faces = FontAssets.Rounded.Families.Select(SKFontManager.Default.MatchFamily).OfType<SKTypeface>()
            .Select(typeface => new SKFont(typeface)).ToList();
        var characters = Cells(_ => true).Concat(NamedIn("Content", Text)).SelectMany(text => text.EnumerateRunes()).Distinct();

        // Had only ASCII been gathered, the check below would say nothing about other scripts.
        Assert.Contains(characters, character => !character.IsAscii);
        Assert.All(
            characters.Where(character => character.Value != '\n'),
            character => Assert.Contains(faces, face => face.ContainsGlyph(character.Value)));
    }

    [Fact]
    public void The_tables_keep_to_the_ranges_that_their_classes_declare()
    {
        foreach (var table in Tables)
        {
            // Reading with null works only for static fields and constants. Where X holds a
            // column's name, X_MIN and X_MAX are its inclusive limits; a field without such a
            // partner is passed over.
            var constants = table.GetFields().ToDictionary(field => field.Name, field => field.GetValue(null));
            foreach (var (name, column) in constants.Where(constant => constants.ContainsKey($"{constant.Key}_MIN")))
            {
                // A row leaves out a column that it does not use, which then reads as 0.
                var (min, max) = ((int)constants[$"{name}_MIN"]!, (int)constants[$"{name}_MAX"]!);
                var values = RowsOf(table).Select(row => (int)row.getFieldVal((string)column!)!).Where(value => value != 0);
                Assert.True(values.All(value => value >= min && value <= max), $"{table.Name}.{column} leaves {min} to {max}.");
            }
        }
    }

    /// <summary>
    /// Asks the base type itself, because reflection does not by default find inherited static
    /// properties. CargoConfig lends only the property's name.
    /// </summary>
    static IEnumerable<AbstractConfig> RowsOf(Type table) =>
        ((IDictionary)table.BaseType!.GetProperty(nameof(CargoConfig.DataMap))!.GetValue(null)!).Values.Cast<AbstractConfig>();

    /// <summary>The texts in some columns of all tables.</summary>
    static IEnumerable<string> Cells(Func<string, bool> isColumn) => Tables
        .SelectMany(RowsOf)
        .SelectMany(row => row.GetType().GetProperties().Select(column => column.Name).Where(isColumn).Select(row.getFieldVal))
        .OfType<string>();

    /// <summary>What a pattern finds in the C# files of one of the project's folders.</summary>
    static IEnumerable<string> NamedIn(string folder, string pattern, [CallerFilePath] string thisFile = "") => Directory
        .EnumerateFiles(Path.GetFullPath(Path.Combine(thisFile, "../../..", folder)), "*.cs", SearchOption.AllDirectories)
        .SelectMany(path => Regex.Matches(File.ReadAllText(path), pattern))
        .Select(match => match.Groups["key"].Value);

    void AssertLoad<T>(IEnumerable<string> keys) where T : class
    {
        // Assert.All passes on an empty list, so a pattern or column filter that finds nothing has
        // to fail here.
        Assert.NotEmpty(keys);
        Assert.All(keys.Distinct(), key => Assert.NotNull(game.Await(() => Assets.LoadAsync<T>(key))));
    }
}
