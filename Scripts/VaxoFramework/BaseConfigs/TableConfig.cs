using System.Reflection;
using System.Text.Json;

namespace Configs;

/// <summary>Holds and searches the rows of the table <typeparamref name="TRow"/>, whose properties are its columns.</summary>
/// <remarks>A table's _MIN and _MAX constants describe its shipped rows. No query depends on them.</remarks>
public abstract class TableConfig<TRow> : AbstractConfig where TRow : TableConfig<TRow>
{
    static readonly JsonSerializerOptions Json = new() { PropertyNameCaseInsensitive = true };

    static readonly Dictionary<string, PropertyInfo> Columns =
        typeof(TRow).GetProperties(BindingFlags.Public | BindingFlags.Instance).ToDictionary(column => column.Name);

    static TableConfig() => Run.OnReset(() => DataMap = []);

    /// <summary>The rows by their keys, in file order.</summary>
    public static OrderedDictionary<string, TRow> DataMap { get; private set; } = [];

    /// <summary>The first row that matches the filter.</summary>
    public static TRow? findOne(Dictionary<string, object?> param) => DataMap.Values.FirstOrDefault(row => row.isMatch(param));

    public static TRow? findById(int id) => findOne(new() { ["id"] = id });

    /// <summary>The rows that match the filter, in file order. The empty filter matches all.</summary>
    public static List<TRow> findAll(Dictionary<string, object?> param) => [.. DataMap.Values.Where(row => row.isMatch(param))];

    /// <summary>The rows with this value in the column, for a caller that cannot go on without one.</summary>
    /// <exception cref="InvalidDataException">There is none. The message names the table and the value.</exception>
    public static List<TRow> Require(string column, int value) =>
        findAll(new() { [column] = value }) is { Count: > 0 } rows ? rows : throw Fault($"no row has {column} {value}");

    public override object? getFieldVal(string filedName) => Columns.GetValueOrDefault(filedName)?.GetValue(this);

    /// <exception cref="InvalidDataException">The text is no table. The message says where, and the old rows stay.</exception>
    public override void LoadData(string data)
    {
        try
        {
            var rows = JsonSerializer.Deserialize<OrderedDictionary<string, TRow>>(data, Json) ?? throw Fault("it is null");
            if (rows.FirstOrDefault(row => row.Value is null).Key is { } key)
                throw Fault($"row \"{key}\" is null");

            DataMap = rows;
        }
        catch (JsonException error)
        {
            throw Fault($"cannot read line {error.LineNumber + 1}, column {error.BytePositionInLine + 1} ({error.Path})", error);
        }
    }

    /// <summary>Far above any number in a table of the game's, and far enough below the largest integer to add up.</summary>
    protected const int Largest = 1_000_000;

    /// <summary>Fails with the table's name and <paramref name="what"/> unless the rows hold it.</summary>
    protected static void Check(bool holds, string what)
    {
        if (!holds)
            throw Fault(what);
    }

    /// <summary>Checks that every row's number lies in the range.</summary>
    protected static void CheckEach(Func<TRow, int> column, string name, int min, int max)
    {
        foreach (var (key, row) in DataMap)
            Check(column(row) >= min && column(row) <= max, $"row \"{key}\" has {name} {column(row)}, outside {min} to {max}");
    }

    static InvalidDataException Fault(string what, Exception? cause = null) => new($"{typeof(TRow).Name}: {what}.", cause);
}
