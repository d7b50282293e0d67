/*
 * Compares the files under tables with the row types that TableSet finds, in both directions: a
 * type without a file and a file without a type are both faults. A file that exists is parsed once
 * as a document, and its rows are then turned into typed objects. The document shows columns that
 * the typed rows would silently lose, while the typed rows give the ids.
 */
using System.Text.Json;

namespace AntColony.Dev.Check;

/// <summary>Every table is there and parses, one row a line, with known columns and with each id once.</summary>
public sealed class TableFormRule : IContentRule
{
    public IEnumerable<string> Check(CheckContext context)
    {
        IEnumerable<string> strays = ContentFiles.List("tables").Except(TableSet.RowTypes.Select(TableSet.FileOf));
        return TableSet.RowTypes.SelectMany(type => FaultsOf(type).Select(fault => $"{TableSet.FileOf(type)}: {fault}"))
            .Concat(strays.Select(file => $"{file}: no table has this name"));
    }

    /// <summary>
    /// A missing file, a missing root key or bad JSON ends the check of that table with a single
    /// fault, since the later tests need typed rows.
    /// </summary>
    private static List<string> FaultsOf(Type rowType)
    {
        if (!ContentFiles.Exists(TableSet.FileOf(rowType)))
        {
            return ["the file is missing"];
        }

        string text = ContentFiles.ReadText(TableSet.FileOf(rowType));
        try
        {
            using var document = JsonDocument.Parse(text);
            // GetProperty throws KeyNotFoundException when the root lacks this key, which the
            // first catch turns into a message.
            JsonElement rows = document.RootElement.GetProperty(TableFile.KeyOf(rowType.Name));
            // IncludeFields is needed because the columns are fields, which the serializer skips
            // by default.
            var typed = (IConfig[])rows.Deserialize(rowType.MakeArrayType(), new JsonSerializerOptions { IncludeFields = true })!;
            List<string> faults =
            [
                .. typed.CountBy(row => row.id).Where(id => id.Value > 1).Select(id => $"the id {id.Key} is repeated"),
                .. rows.EnumerateArray().Zip(typed).SelectMany(row => UnknownColumns(row.First, rowType)
                    .Select(column => $"row {row.Second.id} has the unknown column {column}")),
            ];
            // The two extra lines are the opening and the closing one: three rows need five lines.
            // TrimEnd keeps a final line break from counting as a sixth.
            if (text.TrimEnd().Split('\n').Length != typed.Length + 2)
            {
                faults.Add("write one row a line, between an opening and a closing line");
            }
            return faults;
        }
        catch (KeyNotFoundException)
        {
            return [$"the rows must stand under \"{TableFile.KeyOf(rowType.Name)}\""];
        }
        catch (JsonException problem)
        {
            return [problem.Message];
        }
    }

    /// <summary>
    /// Follows the JSON and the row type down together, so columns of nested objects and arrays are
    /// checked as well. An unknown column gives its bare name, and its value is not searched
    /// further. Names must match a public field in exact case.
    /// </summary>
    private static IEnumerable<string> UnknownColumns(JsonElement value, Type type) => value.ValueKind switch
    {
        JsonValueKind.Array => value.EnumerateArray().SelectMany(item => UnknownColumns(item, type.GetElementType()!)),
        JsonValueKind.Object => value.EnumerateObject().SelectMany(
            column => type.GetField(column.Name) is { } field ? UnknownColumns(column.Value, field.FieldType) : [column.Name]),
        _ => [],
    };
}
