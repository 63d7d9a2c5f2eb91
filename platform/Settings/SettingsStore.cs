using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Platform.Logging;

namespace Platform.Settings;

/// <summary>
/// The persistent key-value store: int, float and string values by key, each read with a default. Values live in
/// memory and reach the disk on <see cref="Flush"/>, as one JSON file written to a temporary file, synced and
/// renamed over the old one, so a crash leaves either the old file or the new one, never half of one.
/// A malformed entry costs its own key alone (logged, a copy of the original file kept); a file that is no JSON object
/// at all is moved aside and the store starts from defaults.
/// </summary>
public sealed class SettingsStore
{
    private enum Kind { Int, Float, String }

    private readonly record struct Value(Kind Kind, long I, double F, string? S);

    private readonly Dictionary<string, Value> _values = new(StringComparer.Ordinal);
    private readonly List<string> _order = new(); // keeps the file stable and readable between flushes
    private bool _dirty;

    /// <summary>Environment variable that overrides the folder of the settings file (tests, portable runs).</summary>
    public const string FolderVariable = "QUORVALE_DATA_DIR";
    public const string FileName = "settings.json";

    /// <summary>A store without a file (tests, headless tools); <see cref="Flush"/> does nothing.</summary>
    public SettingsStore() { }

    public SettingsStore(string filePath)
    {
        FilePath = filePath;
        Load();
    }

    public string? FilePath { get; }

    /// <summary>The default file: $QUORVALE_DATA_DIR/settings.json, else the user's data folder.</summary>
    public static string DefaultPath()
    {
        var dir = Environment.GetEnvironmentVariable(FolderVariable);
        if (string.IsNullOrWhiteSpace(dir))
            dir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "QuorvaleGarden");
        return Path.Combine(dir, FileName);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>A stored whole number beyond the int range reads as the nearest int, never wrapped.</summary>
    public int GetInt(string key, int defaultValue = 0)
        => _values.TryGetValue(key, out var v) && v.Kind == Kind.Int ? (int)Math.Clamp(v.I, int.MinValue, int.MaxValue) : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f)
        => _values.TryGetValue(key, out var v) && v.Kind == Kind.Float ? (float)v.F : defaultValue;

    public string GetString(string key, string defaultValue = "")
        => _values.TryGetValue(key, out var v) && v.Kind == Kind.String ? v.S ?? defaultValue : defaultValue;

    public void SetInt(string key, int value) => Put(key, new Value(Kind.Int, value, 0, null));

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Log.Warning($"settings: refusing a non-finite float for '{key}'");
            return;
        }
        Put(key, new Value(Kind.Float, 0, value, null));
    }

    public void SetString(string key, string value) => Put(key, new Value(Kind.String, 0, 0, value ?? ""));

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) { _order.Remove(key); _dirty = true; }
    }

    public void DeleteAll()
    {
        _values.Clear();
        _order.Clear();
        _dirty = true;
    }

    public IReadOnlyList<string> Keys => _order;

    private void Put(string key, Value v)
    {
        if (!_values.ContainsKey(key)) _order.Add(key);
        _values[key] = v;
        _dirty = true;
    }

    /// <summary>Writes the store to disk atomically if anything changed. Failures are logged; memory keeps the values.</summary>
    public void Flush()
    {
        if (FilePath == null || !_dirty) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(FilePath))!);
            var tmp = TemporaryPath(FilePath);
            var bytes = Encoding.UTF8.GetBytes(Serialize());
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            BeforeRename?.Invoke();
            File.Move(tmp, FilePath, overwrite: true);
            // The rename lives in the folder: sync it too, or a power cut may bring the old file back.
            FolderSync.Sync(Path.GetDirectoryName(Path.GetFullPath(FilePath))!);
            _dirty = false;
            _failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or CrashForTest)
        {
            if (e is CrashForTest) throw;
            Log.Error($"settings: could not save {FilePath}: {e.Message}");
            if (_failing) return;
            _failing = true;
            SaveFailed?.Invoke(e.Message);
        }
    }

    /// <summary>
    /// Raised once when saving starts to fail (not again for each later failure until a save succeeds), so the
    /// player can be told once that progress is not reaching the disk.
    /// </summary>
    public event Action<string>? SaveFailed;

    private bool _failing;

    /// <summary>Temporary names tried in turn; a folder (or anything but a file) of that name blocks only its own.</summary>
    public const int TemporaryNames = 10;

    /// <summary>The first temporary name beside the file that a folder does not take.</summary>
    private static string TemporaryPath(string path)
    {
        for (var n = 0; n < TemporaryNames; n++)
        {
            var tmp = TemporaryName(path, n);
            if (!Directory.Exists(tmp)) return tmp;
        }
        return TemporaryName(path, 0);
    }

    private static string TemporaryName(string path, int n) => n == 0 ? path + ".tmp" : $"{path}.tmp-{n}";

    /// <summary>Test seam: runs between the synced temporary file and the rename.</summary>
    internal Action? BeforeRename;

    /// <summary>Thrown by tests from <see cref="BeforeRename"/> to simulate a crash.</summary>
    internal sealed class CrashForTest : Exception;

    private string Serialize()
    {
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            foreach (var key in _order)
            {
                var v = _values[key];
                // One value that cannot be written must not keep every other one from the disk.
                if (!IsWellFormed(key) || (v.Kind == Kind.Float && !double.IsFinite(v.F)) || (v.Kind == Kind.String && !IsWellFormed(v.S!)))
                {
                    Log.Error($"settings: '{Log.Quote(key)}' cannot be written; left out of the file");
                    continue;
                }
                w.WriteStartObject(key);
                switch (v.Kind)
                {
                    case Kind.Int: w.WriteNumber("int", v.I); break;
                    case Kind.Float: w.WriteNumber("float", v.F); break;
                    default: w.WriteString("string", v.S); break;
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    private static bool IsWellFormed(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) i++;
            else if (char.IsSurrogate(text[i])) return false;
        }
        return true;
    }

    private void Load()
    {
        var path = FilePath!;
        // A temp file left by a crash before its rename is incomplete by definition: the old file stands.
        for (var n = 0; n < TemporaryNames; n++)
        {
            var tmp = TemporaryName(path, n);
            if (!File.Exists(tmp)) continue;
            try { File.Delete(tmp); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        if (!File.Exists(path)) return;
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"settings: {path} could not be read ({e.Message}); starting from defaults and leaving the file alone");
            return;
        }
        var bad = new List<string>();
        var read = ReadEntries(bytes, bad, out var broken);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var duplicates = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (key, _) in read)
            if (!seen.Add(key)) duplicates.Add(key);
        foreach (var (key, value) in read)
        {
            if (duplicates.Contains(key)) continue;
            _values[key] = value;
            _order.Add(key);
        }
        // Two values under one key: neither can be told to be the player's, so the key takes its default.
        foreach (var key in duplicates) bad.Add($"'{Log.Quote(key)}' appears more than once");

        if (broken != null && read.Count == 0)
        {
            var aside = Backup(path, move: true);
            Log.Error($"settings: {path} could not be read ({broken}); moved it to {aside} and started from defaults");
            foreach (var line in bad) Log.Error($"settings: {path}: {line}; default used");
            return;
        }
        if (broken != null) bad.Add($"the file breaks off after {read.Count} entries ({broken})");
        if (bad.Count == 0) return;
        var copy = Backup(path, move: false);
        foreach (var line in bad)
            Log.Error($"settings: {path}: {line}{(line.EndsWith(EveryEntryRead, StringComparison.Ordinal) ? "" : "; default used")} (the original is kept as {copy})");
    }

    /// <summary>
    /// The entries of a settings file, in file order, duplicates included. The file may be as a common editor saves
    /// it: with a byte-order mark, in UTF-16, with comments and trailing commas. A malformed entry is skipped and named
    /// in <paramref name="bad"/>. Damage to the file's structure (a lost brace, comma or quote) costs the damaged entry
    /// alone: the writer puts every entry on a line of its own, so reading starts afresh at each line that opens one
    /// (see <see cref="EntryStarts"/>), and within a line after the end of a broken entry. <paramref name="broken"/>
    /// says why nothing could be read (no JSON object), or is null.
    /// </summary>
    private const string EveryEntryRead = "but every entry was read";

    private static List<(string Key, Value Value)> ReadEntries(byte[] file, List<string> bad, out string? broken)
    {
        var bytes = AsUtf8(file);
        var entries = new List<(string, Value)>();
        var firstBad = new List<string>();
        var whole = ReadFrom(bytes, entries, firstBad, out _, out _);
        if (whole == null)
        {
            bad.AddRange(firstBad);
            broken = null;
            return entries;
        }
        var starts = EntryStarts(bytes);
        if (starts.Count == 0)
        {
            entries.Clear();
            return ReadPiece(bytes, bad, out broken);
        }

        entries.Clear();
        string? firstBroken = null;
        for (var n = 0; n <= starts.Count; n++)
        {
            var from = n == 0 ? 0 : starts[n - 1].At;
            var to = n == starts.Count ? bytes.Length : starts[n].At;
            // Each piece is read as an object of its own: the first holds the file's opening brace, the others get one;
            // the closing brace is added, and the file's own one, in the last piece, is then one too many.
            var piece = new List<byte>(to - from + 2);
            if (n > 0) piece.Add((byte)'{');
            piece.AddRange(bytes.AsSpan(from, to - from).ToArray());
            piece.Add((byte)'}');
            if (n == 0 && IsBlank(piece.ToArray(), 0, piece.Count - 1)) continue;
            var pieceBad = new List<string>();
            var read = ReadPiece(piece.ToArray(), pieceBad, out var pieceBroken, closedTwice: n == starts.Count);
            entries.AddRange(read);
            bad.AddRange(pieceBad);
            if (pieceBroken == null) continue;
            firstBroken ??= pieceBroken;
            var key = n == 0 ? null : starts[n - 1].Key;
            if (key != null && !read.Exists(e => e.Key == key) && !pieceBad.Exists(l => l.StartsWith($"'{Log.Quote(key)}'", StringComparison.Ordinal)))
                bad.Add($"'{Log.Quote(key)}' cannot be read ({pieceBroken})");
            else if (key != null) bad.Add($"the text after '{Log.Quote(key)}' cannot be read ({pieceBroken})");
            else bad.Add($"the file's opening cannot be read ({pieceBroken})");
        }
        broken = entries.Count == 0 ? firstBroken : null;
        // Every entry came through, but the file was not as the writer leaves it: say so, and keep the original.
        if (bad.Count == 0) bad.Add($"its structure is damaged ({whole}), {EveryEntryRead}");
        return entries;
    }

    /// <summary>
    /// Where each top-level entry starts, by the rule the writer keeps: a line that opens with a quoted name, a colon
    /// and a brace. Lines inside a block comment do not count; a string never spans a line, so a lost quote ends at its
    /// line. The name is decoded when it is valid JSON text, else kept as written.
    /// </summary>
    private static List<(int At, string Key)> EntryStarts(byte[] bytes)
    {
        var starts = new List<(int, string)>();
        var inBlock = false;
        var lineStart = true;
        for (var i = 0; i < bytes.Length; i++)
        {
            if (lineStart && !inBlock && EntryAt(bytes, i) is { } found) starts.Add(found);
            lineStart = false;
            var b = bytes[i];
            if (inBlock)
            {
                if (b == (byte)'*' && i + 1 < bytes.Length && bytes[i + 1] == (byte)'/') { inBlock = false; i++; }
                else if (b == (byte)'\n') lineStart = true;
                continue;
            }
            switch (b)
            {
                case (byte)'\n':
                    lineStart = true;
                    break;
                case (byte)'"':
                    for (i++; i < bytes.Length && bytes[i] != (byte)'"' && bytes[i] != (byte)'\n'; i++)
                        if (bytes[i] == (byte)'\\' && i + 1 < bytes.Length && bytes[i + 1] != (byte)'\n') i++;
                    if (i < bytes.Length && bytes[i] == (byte)'\n') lineStart = true;
                    break;
                case (byte)'/' when i + 1 < bytes.Length && bytes[i + 1] == (byte)'/':
                    while (i + 1 < bytes.Length && bytes[i + 1] != (byte)'\n') i++;
                    break;
                case (byte)'/' when i + 1 < bytes.Length && bytes[i + 1] == (byte)'*':
                    inBlock = true;
                    i++;
                    break;
            }
        }
        return starts;
    }

    /// <summary>An entry's start on the line beginning at <paramref name="line"/>: blanks, then "name" : {.</summary>
    private static (int, string)? EntryAt(byte[] bytes, int line)
    {
        var i = line;
        while (i < bytes.Length && bytes[i] is (byte)' ' or (byte)'\t' or (byte)'\r') i++;
        if (i >= bytes.Length || bytes[i] != (byte)'"') return null;
        var at = i;
        for (i++; i < bytes.Length && bytes[i] != (byte)'"'; i++)
        {
            if (bytes[i] == (byte)'\n') return null;
            if (bytes[i] == (byte)'\\') i++;
        }
        if (i >= bytes.Length) return null;
        var name = bytes.AsSpan(at, i + 1 - at).ToArray();
        for (i++; i < bytes.Length && bytes[i] is (byte)' ' or (byte)'\t'; i++) { }
        if (i >= bytes.Length || bytes[i] != (byte)':') return null;
        for (i++; i < bytes.Length && bytes[i] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n'; i++) { }
        if (i >= bytes.Length || bytes[i] != (byte)'{') return null;
        return (at, NameOf(name));
    }

    private static string NameOf(byte[] quoted)
    {
        try
        {
            var reader = new Utf8JsonReader(quoted);
            if (reader.Read() && TryText(ref reader) is { } text) return text;
        }
        catch (JsonException) { }
        return Encoding.UTF8.GetString(quoted, 1, quoted.Length - 2);
    }

    /// <summary>Whether the bytes from <paramref name="from"/> to <paramref name="to"/> hold only blanks and comments.</summary>
    private static bool IsBlank(byte[] bytes, int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            if (bytes[i] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n') continue;
            if (bytes[i] != (byte)'/' || i + 1 >= to) return false;
            if (bytes[i + 1] == (byte)'/')
            {
                while (i < to && bytes[i] != (byte)'\n') i++;
                continue;
            }
            if (bytes[i + 1] != (byte)'*') return false;
            var close = bytes.AsSpan(i + 2, to - i - 2).IndexOf("*/"u8);
            if (close < 0) return false;
            i += close + 3;
        }
        return true;
    }

    /// <summary>
    /// Reads one object of entries, going on after a syntax error at the end of the broken entry (a '}' followed by a
    /// ','). <paramref name="closedTwice"/>: the text ends in one closing brace more than it needs, which is no fault.
    /// </summary>
    private static List<(string Key, Value Value)> ReadPiece(byte[] bytes, List<string> bad, out string? broken, bool closedTwice = false)
    {
        var entries = new List<(string, Value)>();
        broken = ReadFrom(bytes, entries, bad, out var failedAt, out var failedKey, closedTwice);
        // Past a syntax error, the next entry starts after the end of the broken one: a '}' followed by a ','.
        for (var guard = 0; broken != null && failedAt >= 0 && guard < 10_000; guard++)
        {
            var resume = NextEntry(bytes, failedAt);
            if (resume < 0) break;
            bad.Add(failedKey != null ? $"'{Log.Quote(failedKey)}' cannot be read ({broken})" : $"an entry that cannot be read was skipped ({broken})");
            if (resume == bytes.Length)
            {
                broken = null;
                break;
            }
            var rest = new byte[bytes.Length - resume + 1];
            rest[0] = (byte)'{';
            Array.Copy(bytes, resume, rest, 1, bytes.Length - resume);
            broken = ReadFrom(rest, entries, bad, out var at, out failedKey, closedTwice);
            failedAt = at < 0 ? -1 : resume - 1 + at;
        }
        return entries;
    }

    private static readonly JsonReaderOptions ReaderOptions = new()
    {
        // The nesting limit is lifted so one absurdly deep value costs its own key, not the file.
        MaxDepth = int.MaxValue,
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// Reads entries from one top-level object into <paramref name="entries"/>; returns why it stopped early, or null.
    /// On a syntax error, <paramref name="failedAt"/> is the byte where it was met and <paramref name="failedKey"/>
    /// the key whose entry it broke, if its name was read; else -1 and null.
    /// </summary>
    private static string? ReadFrom(byte[] bytes, List<(string, Value)> entries, List<string> bad, out long failedAt, out string? failedKey, bool closedTwice = false)
    {
        failedAt = -1;
        failedKey = null;
        var reader = new Utf8JsonReader(bytes, ReaderOptions);
        string? key = null;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return "the top level is not an object";
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                key = TryText(ref reader);
                reader.Read();
                var problem = ReadEntry(ref reader, out var value);
                if (key == null) bad.Add("an entry whose name is not valid text was skipped");
                else if (problem != null) bad.Add($"'{Log.Quote(key)}' {problem}");
                else entries.Add((key, value));
                key = null;
            }
            if (reader.TokenType != JsonTokenType.EndObject) return "the top level object is not closed";
            var end = (int)reader.BytesConsumed;
            if (IsBlank(bytes, end, bytes.Length)) return null;
            var last = Array.LastIndexOf(bytes, (byte)'}');
            if (closedTwice && last >= end && IsBlank(bytes, end, last) && IsBlank(bytes, last + 1, bytes.Length)) return null;
            failedAt = end;
            return "there is more after the top level object";
        }
        catch (JsonException e)
        {
            failedAt = reader.BytesConsumed;
            failedKey = key;
            return e.Message;
        }
    }

    /// <summary>
    /// Where the entry after the one broken at <paramref name="from"/> starts: past the next '}' that a ',' follows
    /// (the length of the text when a '}' closes the top level instead); -1 when there is none.
    /// </summary>
    private static int NextEntry(byte[] bytes, long from)
    {
        for (var i = (int)Math.Min(from, bytes.Length); i < bytes.Length; i++)
        {
            if (bytes[i] != (byte)'}') continue;
            var j = i + 1;
            while (j < bytes.Length && bytes[j] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n') j++;
            if (j < bytes.Length && bytes[j] == (byte)',') return j + 1;
            if (j < bytes.Length && bytes[j] == (byte)'}') return bytes.Length;
        }
        return -1;
    }

    /// <summary>The file's text as UTF-8 without a byte-order mark; UTF-16 (by its mark) is converted.</summary>
    private static byte[] AsUtf8(byte[] file)
    {
        if (file is [0xEF, 0xBB, 0xBF, ..]) return file[3..];
        Encoding? wide = file switch
        {
            [0xFF, 0xFE, ..] => Encoding.Unicode,
            [0xFE, 0xFF, ..] => Encoding.BigEndianUnicode,
            _ => null,
        };
        return wide == null ? file : Encoding.UTF8.GetBytes(wide.GetString(file, 2, file.Length - 2));
    }

    /// <summary>Reads one {kind: value} entry, the reader on its first token; leaves the reader on its last one.</summary>
    private static string? ReadEntry(ref Utf8JsonReader reader, out Value value)
    {
        value = default;
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            var kind = reader.TokenType;
            reader.Skip();
            return $"is a JSON {kind}, not {{kind: value}}";
        }
        string? problem = null;
        var count = 0;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            count++;
            var kind = TryText(ref reader);
            reader.Read();
            var token = reader.TokenType;
            if (count == 1)
            {
                problem = kind switch
                {
                    "int" => token == JsonTokenType.Number && reader.TryGetInt64(out var i)
                        ? Keep(out value, new Value(Kind.Int, i, 0, null)) : "holds no whole number of 64 bits",
                    "float" => token == JsonTokenType.Number && reader.TryGetDouble(out var f) && double.IsFinite(f)
                        ? Keep(out value, new Value(Kind.Float, 0, f, null)) : "holds no finite number",
                    "string" => token == JsonTokenType.String && TryText(ref reader) is { } t
                        ? Keep(out value, new Value(Kind.String, 0, 0, t)) : "holds no valid text",
                    null => "has a kind that is not valid text",
                    _ => $"has the unknown kind '{Log.Quote(kind)}'",
                };
            }
            reader.Skip();
        }
        if (count == 0) return "is empty, not {kind: value}";
        if (count > 1) return "holds more than one kind";
        return problem;
    }

    private static string? Keep(out Value slot, Value v)
    {
        slot = v;
        return null;
    }

    /// <summary>The token's text, or null when it is no valid UTF-16 (a lone surrogate) or no valid UTF-8.</summary>
    private static string? TryText(ref Utf8JsonReader reader)
    {
        try
        {
            var text = reader.GetString();
            return text != null && IsWellFormed(text) ? text : null;
        }
        catch (InvalidOperationException) { return null; }
    }

    /// <summary>Moves or copies the file to a backup name no other backup has; returns the name, or a note on failure.</summary>
    private static string Backup(string path, bool move)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture);
        for (var n = 0; n < 1000; n++)
        {
            var aside = n == 0 ? $"{path}.corrupt-{stamp}" : $"{path}.corrupt-{stamp}-{n}";
            if (File.Exists(aside)) continue;
            try
            {
                if (move) File.Move(path, aside, overwrite: false);
                else File.Copy(path, aside, overwrite: false);
                return aside;
            }
            catch (IOException) when (File.Exists(aside)) { } // taken meanwhile: try the next name
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return $"no copy ({e.Message})";
            }
        }
        return "no copy (every backup name is taken)";
    }
}
