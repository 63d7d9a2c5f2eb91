using Platform.Logging;
using Platform.Scene;
using Platform.Settings;

namespace Game.Frontend;

/// <summary>
/// The one store of the meta-game: coins, stamina, card slots, unlocked modes and levels, and the two volumes, each
/// kept under a fixed saved key. Every write goes to the settings store and flushes it at once, so progress survives
/// a crash or a kill at any moment. The mode and level of the next battle are held in memory only.
/// Counts are cached; a cached count that equals its "not read" sentinel is simply read again. The cache belongs to
/// the settings store it was read from, so a new store (a new engine) is read afresh.
/// </summary>
public sealed class BrawnManager
{
    /// <summary>The store of the current engine: what it holds in memory (the next battle's mode and level) is that run's.</summary>
    public static BrawnManager instance => Engine.Current.Owned.GetOrAdd(() => new BrawnManager());

    private SettingsStore? _cacheOwner;
    private readonly HashSet<string> _outOfRange = new(StringComparer.Ordinal); // said once per store

    public int coins;
    public string CoinsPPName = "QuorvaleCoins";
    public int brawns = -1;
    public string BrawnsPPName = "QuorvaleBrawns";
    public int BrawnsMax = 10;
    /// <summary>Stamina regeneration period in seconds; read by nothing.</summary>
    public int BrawnsTime = 300;
    /// <summary>Time of the next stamina gain; read by nothing.</summary>
    public TimeSpan nextGetBrawnsTime = TimeSpan.Zero;
    public string getBrawnsTime = "";
    public string BrawnsTimePPName = "QuorvaleBrawnsTime";
    public float musicValue = 1f;
    public string MusicPPName = "GameMusicValue";
    public float soundValue = 1f;
    public string SoundPPName = "GameSoundValue";
    public string CardSaveName = "QuorvaleCards";
    public int cards;
    /// <summary>Mode of the next battle: 1 numbered levels, 2 endless, 3 challenge. Not saved.</summary>
    public int tempModeId = 1;
    public string selectModeName = "QuorvaleSelectModes";
    public int selectMode = 1;
    /// <summary>Level of the next battle (1 to 17). Not saved.</summary>
    public int tempLevelId = 1;
    public string levelSaveName = "QuorvaleLevels";
    public int levels = 1;

    private BrawnManager() { }

    private SettingsStore Store
    {
        get
        {
            var store = Engine.Current.Settings;
            if (!ReferenceEquals(store, _cacheOwner))
            {
                _cacheOwner = store;
                coins = 0;
                brawns = -1;
                getBrawnsTime = "";
                cards = 0;
                selectMode = 1;
                levels = 1;
                _outOfRange.Clear();
            }
            return store;
        }
    }

    private int ReadInt(ref int cache, int sentinel, string key, int min, int max)
    {
        var store = Store;
        if (cache != sentinel) return cache;
        var saved = store.GetInt(key, Math.Max(0, min));
        cache = Math.Clamp(saved, min, max);
        if (cache != saved && _outOfRange.Add(key))
            Log.Warning($"store: saved '{key}' is {saved}, outside {min} to {max}; read as {cache}");
        return cache;
    }

    /// <summary>
    /// The most stamina a save is read with. Rewards add stamina past <see cref="BrawnsMax"/> (that cap is the timed
    /// gain's alone), so only a count no play could reach is cut.
    /// </summary>
    public const int 体力读取上限 = 99_999;

    /// <summary>Modes that can be open: numbered levels, endless, challenge.</summary>
    public const int 模式数 = 3;

    private void WriteInt(ref int cache, string key, int value)
    {
        var store = Store;
        cache = value;
        store.SetInt(key, value);
        store.Flush();
    }

    private void WriteFloat(ref float cache, string key, float value)
    {
        var store = Store;
        cache = value;
        store.SetFloat(key, value);
        store.Flush();
    }

    // Sums saturate: a wrapped count would turn a fortune into a debt.
    private static int Sum(int a, long b) => (int)Math.Clamp(a + b, int.MinValue, int.MaxValue);

    // A count in the file is read into what play can make of it: no debt of coins (every price is tested first),
    // no negative stamina or card slots.
    public int Coins { get => ReadInt(ref coins, 0, CoinsPPName, 0, int.MaxValue); set => WriteInt(ref coins, CoinsPPName, value); }
    public int Brawns { get => ReadInt(ref brawns, -1, BrawnsPPName, 0, 体力读取上限); set => WriteInt(ref brawns, BrawnsPPName, value); }
    public int Cards { get => ReadInt(ref cards, 0, CardSaveName, 0, int.MaxValue); set => WriteInt(ref cards, CardSaveName, value); }
    // The first mode and the first level are always open, whatever the file says: a hand-edited or wrapped count
    // must not leave a player with nothing to play. One past the final level means all are won.
    public int SelectMode { get => ReadInt(ref selectMode, 1, selectModeName, 1, 模式数); set => WriteInt(ref selectMode, selectModeName, value); }
    public int Levels { get => ReadInt(ref levels, 1, levelSaveName, 1, SelectLevelPanel.最终关卡 + 1); set => WriteInt(ref levels, levelSaveName, value); }

    public string GetBrawnsTime
    {
        get
        {
            var store = Store;
            if (getBrawnsTime == "") getBrawnsTime = store.GetString(BrawnsTimePPName, "");
            return getBrawnsTime;
        }
        set
        {
            var store = Store;
            getBrawnsTime = value ?? "";
            store.SetString(BrawnsTimePPName, getBrawnsTime);
            store.Flush();
        }
    }

    /// <summary>Always read from the saved key.</summary>
    public float MusicValue
    {
        get => musicValue = Store.GetFloat(MusicPPName, 0f);
        set => WriteFloat(ref musicValue, MusicPPName, value);
    }

    /// <summary>Always read from the saved key.</summary>
    public float SoundValue
    {
        get => soundValue = Store.GetFloat(SoundPPName, 0f);
        set => WriteFloat(ref soundValue, SoundPPName, value);
    }

    public void AddCoins(int coinsNum) => Coins = Sum(Coins, coinsNum);

    /// <summary>No lower bound: callers test <see cref="Coins"/> against the price first.</summary>
    public void DelCoins(int coinsNum) => Coins = Sum(Coins, -(long)coinsNum);

    public void AddBrawns(int brawnNum) => Brawns = Sum(Brawns, brawnNum);

    /// <summary>Adds stamina up to the cap; stamina already at or above the cap is left as it is.</summary>
    public void AddBrawnByTime(int brawnNum)
    {
        var now = Brawns;
        if (now >= BrawnsMax) return;
        Brawns = Math.Min(Sum(now, brawnNum), BrawnsMax);
    }

    public void AllCards(int num) => Cards = num;
    public void AllSelectMode() => SelectMode = 模式数;
    public void NextLevel() => Levels = Sum(Levels, 1);
    public void ChangeMusicValue(int value) => MusicValue = MusicValue + value;
    public void ChangeSoundValue(int value) => SoundValue = SoundValue + value;
}
