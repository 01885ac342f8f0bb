namespace Game.Core.Save;

/// <summary>
/// A list of records kept under one save key as text: each record's fields joined by ':' and followed by ';'.
/// Reading skips every record it cannot make sense of; writing leaves out records that must not be kept and any
/// record whose text would contain a separator, since that would corrupt its neighbours on the next read.
/// </summary>
internal sealed class SaveList<T>(string key, int fieldCount, Func<T, string[]> toFields, Func<string[], T?> fromFields,
    Func<T, bool>? keep = null) where T : class
{
    public const char FieldSeparator = ':';
    public const char RecordEnd = ';';

    public string Key => key;

    public IEnumerable<T> Read()
    {
        var pieces = SPlayerPrefs.GetString(key, "").Split(RecordEnd);
        if (pieces.Length < 2) yield break; // a list always ends with ';', so a single piece is no list
        foreach (var piece in pieces)
        {
            var fields = piece.Split(FieldSeparator);
            if (fields.Length < 2) continue; // the empty piece after the last ';'
            var record = fields.Length >= fieldCount ? fromFields(fields) : null;
            if (record is null) Log.Warning($"Save list {key}: skipped the unreadable record \"{piece}\".");
            else yield return record;
        }
    }

    /// <summary>Writes the list under its key; a list that does not exist writes nothing, so the saved one stays.</summary>
    public void Write(IEnumerable<T>? records)
    {
        if (records is null)
        {
            Log.Warning($"Save list {key}: there is no list to save; the saved one is kept.");
            return;
        }
        SPlayerPrefs.SetString(key, Encode(records));
    }

    private string Encode(IEnumerable<T> records)
    {
        var text = new System.Text.StringBuilder();
        foreach (var record in records)
        {
            if (keep is not null && !keep(record)) continue;
            var fields = toFields(record);
            if (fields.Any(field => field.Contains(FieldSeparator) || field.Contains(RecordEnd)))
            {
                Log.Warning($"Save list {key}: \"{string.Join(FieldSeparator, fields)}\" contains ':' or ';' and is not saved.");
                continue;
            }
            text.AppendJoin(FieldSeparator, fields).Append(RecordEnd);
        }
        return text.ToString();
    }
}
