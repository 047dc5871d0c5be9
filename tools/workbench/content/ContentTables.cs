/*
 * Turns a content asset into plain text. Of picks the layout: level data with its internal editor
 * on gets a table of tiers per world, any other asset a table per named list, filled through
 * RecordsOf and Cell. Both layouts end in Aligned, which expects the headings as the first row.
 */
using System.Collections;

namespace Vorpa.Workbench;

/// <summary>Lays the lists of a content asset out as text: a table for each, a row for each record.</summary>
public static class ContentTables
{
    public static string Of(ContentDataBase asset)
    {
        var tables = asset is LevelContentData { UseInternalEditor: true } worlds
            ? worlds.levels.Select(TiersOf)
            : asset.ListNames.Select(list => TableOf(list.name, RecordsOf(asset, list)));
        // Each table ends in a line break already, so this one leaves an empty line between
        // tables.
        return string.Join('\n', tables);
    }

    public static List<ContentDataRecordBase> RecordsOf(ContentDataBase asset, ContentDataBase.ContentDataListInfo list)
    {
        // A value that is null or not enumerable yields an empty list, and entries that aren't
        // records are dropped.
        var entries = ExtensionMethods.GetValue_Imp(asset, list.name) as IEnumerable;
        return [.. entries?.OfType<ContentDataRecordBase>() ?? []];
    }

    private static string TiersOf(WorldDataRecord world)
    {
        var rows = world.tiers.Select(tier => new[]
        {
            tier.name,
            $"{tier.tierType}",
            $"{tier.startingLevel}-{tier.endingLevel}",
            string.Join(' ', tier.SceneNames.Concat(tier.ShopSceneNames)),
        });
        return Aligned($"{world.idName} {world.id}", [["tier", "type", "stages", "levels"], .. rows]);
    }

    private static string TableOf(string title, List<ContentDataRecordBase> records)
    {
        if (records is not [var sample, ..])
        {
            return $"{title}: none\n";
        }

        // The first record decides the columns for the whole table, so the others are asked for
        // the same fields.
        string[] headings = [.. sample.GetFieldNamesBasic(), .. sample.GetFieldNamesWithPreview().Select(field => field.Name)];
        var rows = records.Select(record => Array.ConvertAll(headings, heading => Cell(record, heading)));
        return Aligned(title, [headings, .. rows]);
    }

    private static string Cell(ContentDataRecordBase record, string heading)
    {
        // The heading that equals the record's idName stands for its id, which is read directly
        // instead of by field name.
        var value = heading == record.idName ? record.id : ExtensionMethods.GetValue_Imp(record, heading);
        // A collection shows only its size, so a list of three entries becomes "3". A string is no
        // ICollection and falls through to its own text.
        return value switch
        {
            null => "-",
            ICollection entries => $"{entries.Count}",
            TextInk => "yes",
            _ => $"{value}",
        };
    }

    private static string Aligned(string title, List<string[]> rows)
    {
        // Each column is as wide as its longest cell, heading included. A row shorter than the
        // headings would throw here, a longer one when it is padded.
        int[] widths = [.. rows[0].Select((_, column) => rows.Max(row => row[column].Length))];
        var lines = rows.Select(row => string.Join("  ", row.Select((cell, column) => cell.PadRight(widths[column]))).TrimEnd());
        return $"{title}\n{string.Concat(lines.Select(line => $"  {line}\n"))}";
    }
}
