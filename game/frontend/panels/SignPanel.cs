using System.Globalization;
using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;
using Platform.Settings;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The seven-day sign-in calendar with rising coin rewards. It begins on the day of the first sign-in; each later
/// day's slot is signed on that day, and a day gone by without its sign-in can be made up by watching a rewarded
/// video; today's and the days to come cannot, or a video would pay out the whole week on its first day. When the
/// seven days are over, or the phone's date lies before the calendar's first day (a clock set back), a new calendar
/// begins with the next sign-in, so nobody is kept from signing for days; until then the missed days of a calendar
/// whose seven days are over can still be made up, and the first slot offers the new calendar's first sign-in.
/// </summary>
public sealed class SignPanel : 菜单对话框
{
    public const string 签到次数键 = "checkDayCount";
    public const string 首日键 = "checkDay";
    public const string 记录键 = "CheckInRecord";
    public const string 视频位置 = "sign";

    public const int 未签 = 0;
    /// <summary>Not signed, marked while the slot lay after today's.</summary>
    public const int 待补 = 1;
    public const int 已签 = 2;

    /// <summary>Coins of each day's slot.</summary>
    public static readonly int[] 奖励 = [200, 400, 600, 700, 900, 1000, 5000];

    public Button? closeBtn;
    /// <summary>The seven day slots; child 2 shows the day's coins, 3 is the make-up button, 4 the sign button, 5 the signed mark. Slot i's buttons make up and sign day i + 1.</summary>
    public List<GameObject> checkInButtons = new();
    public int[] checkInRecords = new int[7];
    /// <summary>Index of today's slot.</summary>
    public int diffDay;
    /// <summary>Slot of the make-up under way.</summary>
    public int signId;
    public int rewardDay = 7;

    /// <summary>Today's date; the phone's local clock.</summary>
    public Func<DateTime> 今天 = () => DateTime.Now;

    // Why the shown calendar is over and the next sign-in begins a new one; null while it runs.
    private string? _待开新日历;

    // The shown calendar's seven days are over, so every day of it lies in the past.
    private bool _七天已过;

    public override void Init()
    {
        面板按钮.连接(closeBtn, () => UIManager.instance.HidePanel<SignPanel>());
        for (var i = 0; i < checkInButtons.Count && i < checkInRecords.Length; i++)
        {
            var day = i + 1;
            if (!有三个按钮(i)) continue;
            if (Child(checkInButtons[i], 2).GetComponent<Label>() is { } amount) amount.Text = 奖励金币(i).ToString(CultureInfo.InvariantCulture);
            面板按钮.连接(Child(checkInButtons[i], 3).GetComponent<Button>(), () => BuSign(day));
            面板按钮.连接(Child(checkInButtons[i], 4).GetComponent<Button>(), () => Sign(day));
        }
        Refresh();
    }

    public static int 奖励金币(int slot) => slot >= 0 && slot < 奖励.Length ? 奖励[slot] : 奖励[0];

    /// <summary>Reads the calendar and shows each slot's state.</summary>
    public void Refresh()
    {
        diffDay = 0;
        _待开新日历 = null;
        _七天已过 = false;
        if (Settings.GetInt(签到次数键) >= 1)
        {
            var saved = Settings.GetString(首日键);
            var first = 存档日期.读(saved, 首日键);
            // An older save's culture-dependent text is written again in the form every culture reads.
            if (first is { } known && saved != 存档日期.写(known))
            {
                Settings.SetString(首日键, 存档日期.写(known));
                Settings.Save();
            }
            var days = first is { } day ? AdShow.AdDayDiff(day, 今天()) : -1;
            if (days >= 0 && days < rewardDay) diffDay = days;
            _七天已过 = days >= rewardDay;
            if (days < 0 || days >= rewardDay) _待开新日历 = first == null ? "its first day cannot be read" : days < 0 ? "the clock lies before its first day" : "its seven days are over";
        }
        for (var i = 0; i < checkInRecords.Length; i++)
        {
            checkInRecords[i] = Math.Clamp(Settings.GetInt(记录键 + i), 未签, 已签);
            if (i > diffDay && checkInRecords[i] != 已签) checkInRecords[i] = 待补;
        }
        for (var i = 0; i < checkInButtons.Count && i < checkInRecords.Length; i++) 显示(i);
    }

    private void 新日历(string why)
    {
        Log.Info($"sign-in: a new calendar begins ({why})");
        Settings.SetInt(签到次数键, 0);
        Settings.SetString(首日键, "");
        for (var i = 0; i < checkInRecords.Length; i++) Settings.SetInt(记录键 + i, 未签);
        Settings.Save();
    }

    private void 显示(int i)
    {
        if (!有三个按钮(i)) return;
        var slot = checkInButtons[i];
        var state = checkInRecords[i];
        var today = i == diffDay;
        // The first slot of an ended calendar offers the new calendar's first sign-in over the old day's mark.
        var begins = today && _待开新日历 != null;
        Child(slot, 3).SetActive(可补签(i));
        Child(slot, 4).SetActive((state != 已签 || begins) && today);
        Child(slot, 5).SetActive(state == 已签 && !begins);
    }

    /// <summary>
    /// Slot <paramref name="i"/> is a day gone by without its sign-in: before today's in a running calendar, or any
    /// but the first (which offers the new calendar's sign-in) of a calendar whose seven days are over. A calendar
    /// that cannot go on for another reason (a clock set back, a first day no one can read) has no day known to be past.
    /// </summary>
    public bool 可补签(int i)
    {
        if (i < 0 || i >= checkInRecords.Length || checkInRecords[i] == 已签) return false;
        if (_待开新日历 != null) return _七天已过 && i > 0;
        return i < diffDay;
    }

    private bool 有三个按钮(int i)
    {
        var slot = checkInButtons[i];
        if (slot.Alive() && slot.Transform.ChildCount >= 6) return true;
        Log.Warning($"sign-in: slot {i} lacks its make-up, sign and signed children");
        return false;
    }

    private static GameObject Child(GameObject slot, int index) => slot.Transform.GetChild(index).GameObject;

    /// <summary>Signs today's slot; <paramref name="id"/> is the tapped slot's number and does not choose the slot.</summary>
    public void Sign(int id)
    {
        if (_待开新日历 is { } why)
        {
            新日历(why);
            Refresh();
        }
        var count = Settings.GetInt(签到次数键);
        if (count >= 1 && diffDay <= 0)
        {
            AdShow.AdAlert("今日已签到!", "Signed in!");
            return;
        }
        if (checkInRecords[diffDay] != 已签)
        {
            checkInRecords[diffDay] = 已签;
            Settings.SetInt(签到次数键, count >= int.MaxValue ? count : count + 1);
            if (diffDay == 0) Settings.SetString(首日键, 存档日期.写(今天()));
            GetReward(diffDay);
        }
        保存记录();
        Refresh();
    }

    /// <summary>Makes up slot <paramref name="id"/> (1 to 7) for a watched rewarded video.</summary>
    public void BuSign(int id)
    {
        if (id < 1 || id > checkInRecords.Length)
        {
            Log.Warning($"sign-in: no slot {id} to make up");
            return;
        }
        if (!可补签(id - 1))
        {
            Log.Warning($"sign-in: day {id} is no missed day gone by (today is day {diffDay + 1}); nothing to make up");
            return;
        }
        signId = id - 1;
        var slot = signId;
        奖励视频.请求(视频位置, () => 补签(slot),
            () => AdShow.AdAlert("观看完整视频才能补签成功!", "Only by watching the complete video can the endorsement be successful!"));
    }

    private void 补签(int slot)
    {
        // Read again: the slot may have been signed while the video played.
        if (Settings.GetInt(记录键 + slot) == 已签)
        {
            Log.Info($"sign-in: slot {slot} is already signed; the make-up grants nothing");
            return;
        }
        GetReward(slot);
        if (!this.Alive())
        {
            Settings.SetInt(记录键 + slot, 已签);
            Settings.Save();
            return;
        }
        checkInRecords[slot] = 已签;
        保存记录();
        Refresh();
    }

    private void 保存记录()
    {
        for (var i = 0; i < checkInRecords.Length; i++) Settings.SetInt(记录键 + i, checkInRecords[i]);
        Settings.Save();
    }

    public void GetReward(int today)
    {
        var amount = 奖励金币(today);
        BrawnManager.instance.AddCoins(amount);
        MainPanel.刷新金币();
        AdShow.AdAlert($"恭喜签到获得 {amount} 金币奖励!", $"Congratulations on signing get {amount} coin rewards!");
    }
}
