/*
 * Turns a stage's JSON text into a StageData in two passes. Deserialising comes first and checks
 * the file's shape, while ByKey swaps each key for the asset loaded under it, so those assets must
 * be loadable by then. Faults then compares the numbers with one another, and Read returns the
 * stage only if it finds nothing. A failed parse, a missing asset and a bad number all leave Read
 * as an InvalidDataException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Game.Sorvel;

namespace Content;

/// <summary>Reads a stage's file, and refuses a stage from which no puzzle can be generated.</summary>
public static class StageReader
{
    const int SmallestSide = 3;
    const float NoLimit = float.PositiveInfinity;

    /// <summary>
    /// A misspelt field, or a null where the type forbids one, fails the parse instead of leaving a
    /// default value unnoticed.
    /// </summary>
    static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new ByKey<TileConfig>(), new ByKey<DecorateItem>(), new ByKey<BorderDecScripConfig>() },
    };

    /// <exception cref="InvalidDataException">The message names the stage and the field at fault.</exception>
    public static StageData Read(string name, string text)
    {
        try
        {
            var stage = JsonSerializer.Deserialize<StageData>(text, Json) ?? throw new JsonException("The file holds no stage.");
            // Faults runs lazily, so it stops at the first fault and later checks may rely on the
            // earlier ones having passed.
            var fault = Faults(stage).FirstOrDefault();
            return fault is null ? stage : throw new InvalidDataException($"Stage \"{name}\": {fault}.");
        }
        catch (JsonException error)
        {
            // The exception counts lines from zero.
            var place = $"line {error.LineNumber + 1}, {error.Path}";
            throw new InvalidDataException($"Stage \"{name}\", {place}: {error.Message}", error);
        }
    }

    static IEnumerable<string> Faults(StageData stage)
    {
        // The board without its outermost cells. A 4 by 4 stage has 2 columns and 2 rows, which
        // gives 1 cell off the road and 2 * (2 + 2 - 1) = 6 places for ends.
        var (columns, rows) = (stage.Width - 2, stage.Height - 2);
        var cellsOffRoad = (columns - 1) * (rows - 1);

        // The ring without its corners, the start and the main end.
        var placesForEnds = 2 * (columns + rows - 1);
        (string Field, float Value, float Min, float Max)[] limits =
        [
            (nameof(stage.Width), stage.Width, SmallestSide, NoLimit),
            (nameof(stage.Height), stage.Height, SmallestSide, NoLimit),

            // Without a hole, or without a slide, every board would come out already won.
            (nameof(stage.RemoveBlockCount), stage.RemoveBlockCount, 1, cellsOffRoad),
            (nameof(stage.RandomMoveCount), stage.RandomMoveCount, 1, NoLimit),
            (nameof(stage.RandomConnectCount), stage.RandomConnectCount, 0, NoLimit),
            (nameof(stage.RandomMergeTileCount), stage.RandomMergeTileCount, 0, columns * rows / 2),
            (nameof(stage.OneTimeMinConnectCount), stage.OneTimeMinConnectCount, 0, Direction.Count),
            (nameof(stage.PointCount), stage.PointCount, 0, NoLimit),
            (nameof(stage.ExtraEndCount), stage.ExtraEndCount, 0, placesForEnds),
            (nameof(stage.MaxBlockTileCount), stage.MaxBlockTileCount, 0, cellsOffRoad - stage.RemoveBlockCount),
            (nameof(stage.MinBlockTileCount), stage.MinBlockTileCount, 0, stage.MaxBlockTileCount),
            (nameof(stage.NormalDecorateProbability), stage.NormalDecorateProbability, 0, 1),
            (nameof(stage.BlockDecorateProbability), stage.BlockDecorateProbability, 0, 1),
            (nameof(stage.StartEndDecorateProbability), stage.StartEndDecorateProbability, 0, 1),
        ];
        // Sides come first, so a bad width is reported itself and not as a broken limit worked out
        // from it.
        foreach (var (field, value, min, max) in limits)
        {
            // Both bounds are allowed values. A side of 3 passes its own check but leaves 0 cells
            // off the road, so RemoveBlockCount then fails whatever it is.
            if (value < min || value > max)
                yield return $"{field} is {value}, but must be {(value < min ? $"at least {min}" : $"at most {max}")}";
        }

        // None of the three is negative by now, so the sum is above 0 as soon as one is.
        var cropChances = stage.NormalDecorateProbability + stage.BlockDecorateProbability + stage.StartEndDecorateProbability;
        if (cropChances > 0 && stage.DecorateList.ItemList.Count == 0)
            yield return $"{nameof(stage.DecorateList)} is empty, but crops have a chance to grow";

        foreach (var type in Enum.GetValues<TileType>().Except(stage.TileConfig.ConfigItems.Select(item => item.tileType)))
            yield return $"{nameof(stage.TileConfig)} has no look for tiles of type {type}";
    }

    /// <summary>Lets a file name an asset that stages share by its key.</summary>
    sealed class ByKey<T> : JsonConverter<T> where T : Asset
    {
        /// <summary>
        /// Otherwise the serializer would handle a null itself and never call Read.
        /// </summary>
        public override bool HandleNull => true;

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var key = reader.GetString() ?? "";
            // The serializer adds the line and path to this exception, and the outer Read puts
            // them in its message.
            return Assets.Load<T>(key) ?? throw new JsonException($"There is no {typeof(T).Name} \"{key}\".");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }
}
