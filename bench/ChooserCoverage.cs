/// <summary>
/// Which cards of each level's chooser the scripted player bought in a won play, gathered from one line a play
/// (<see cref="Line"/>): the cards the chooser offered and the plants bought. A card counts as used once a won play of
/// any level bought it; the report names, per level, the wins and each card with the seeds of the won plays that bought
/// it, then the cards no won play bought, with the levels that offer them.
/// </summary>
internal sealed class ChooserCoverage
{
    private readonly List<string> _levels = [];
    private readonly Dictionary<string, List<int>> _wins = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<string>> _offered = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Level, string Card), List<int>> _boughtOn = [];
    private readonly Dictionary<string, int> _plays = new(StringComparer.Ordinal);

    /// <summary>One play as a line: <c>play LEVEL SEED RESULT offered A,B,... bought A=1,B=2,... guests C,D</c>.</summary>
    public static string Line(string level, int seed, bool won, IEnumerable<string> offered, IReadOnlyDictionary<string, int> bought, IEnumerable<string> guests)
        => $"play {level} {seed} {(won ? "won" : "lost")} offered {string.Join(',', offered)} bought " +
           string.Join(',', bought.OrderBy(kv => kv.Key, StringComparer.Ordinal).Select(kv => $"{kv.Key}={kv.Value}")) + $" guests {string.Join(',', guests)}";

    /// <summary>Adds a play's line; false (adding nothing) for a line that is not one.</summary>
    public bool Add(string line)
    {
        var f = line.Split(' ');
        if (f.Length is not (8 or 10) || (f.Length == 10 && f[8] != "guests") || f[0] != "play" || f[4] != "offered" || f[6] != "bought" || !int.TryParse(f[2], out var seed) || f[3] is not ("won" or "lost"))
            return false;
        var bought = new List<string>();
        foreach (var entry in f[7].Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var eq = entry.LastIndexOf('=');
            if (eq <= 0 || !int.TryParse(entry.AsSpan(eq + 1), out var n)) return false;
            if (n > 0) bought.Add(entry[..eq]);
        }
        Add(f[1], seed, f[3] == "won", f[5].Split(',', StringSplitOptions.RemoveEmptyEntries), bought);
        return true;
    }

    public void Add(string level, int seed, bool won, IReadOnlyList<string> offered, IReadOnlyList<string> bought)
    {
        if (!_offered.TryGetValue(level, out var cards))
        {
            _levels.Add(level);
            _offered[level] = cards = [];
            _wins[level] = [];
        }
        _plays[level] = _plays.GetValueOrDefault(level) + 1;
        foreach (var card in offered)
            if (!cards.Contains(card)) cards.Add(card);
        if (!won) return;
        _wins[level].Add(seed);
        foreach (var card in bought)
        {
            if (!_boughtOn.TryGetValue((level, card), out var seeds)) _boughtOn[(level, card)] = seeds = [];
            seeds.Add(seed);
        }
    }

    /// <summary>The cards some level offers that no won play of any level bought, each with the levels that offer it, in the levels' order.</summary>
    public List<(string Card, List<string> Levels)> NeverBought()
    {
        var never = new List<(string Card, List<string> Levels)>();
        foreach (var level in _levels)
            foreach (var card in _offered[level])
            {
                if (_levels.Any(l => _boughtOn.ContainsKey((l, card)))) continue;
                var at = never.FindIndex(n => n.Card == card);
                if (at < 0) never.Add((card, [level]));
                else never[at].Levels.Add(level);
            }
        return never;
    }

    public void Report(TextWriter output)
    {
        foreach (var level in _levels)
        {
            output.WriteLine($"{level}: won {_wins[level].Count} of {_plays[level]}, {_offered[level].Count} cards offered");
            var bought = _offered[level].Where(c => _boughtOn.ContainsKey((level, c))).Select(c => $"{c} ({string.Join(',', _boughtOn[(level, c)].Order())})");
            output.WriteLine($"  bought in won plays (seeds): {string.Join(' ', bought)}");
            output.WriteLine($"  not bought in a won play here: {string.Join(' ', _offered[level].Where(c => !_boughtOn.ContainsKey((level, c))))}");
        }
        var never = NeverBought();
        output.WriteLine($"never bought in a won play: {never.Count} cards");
        foreach (var (card, levels) in never) output.WriteLine($"  {card} (offered in {string.Join(' ', levels)})");
    }
}
