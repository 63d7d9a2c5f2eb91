using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The settings: the audio switch (music and sounds together), the channel's support e-mail, and the ways to the quit
/// and logout dialogs. The channel decides whether the logout button and the e-mail line show.
/// </summary>
public sealed class SettingPanel : BasePanel
{
    public Button? closeBtn;
    /// <summary>The face of the audio switch shown while audio is on; pressing it turns audio off.</summary>
    public Button? musicOpenBtn;
    /// <summary>The face shown while audio is off; pressing it turns audio on.</summary>
    public Button? musicCloseBtn;
    /// <summary>
    /// The sound row's two faces, paired with the states as the switch's. The switch sets the sounds with the music, so
    /// the row only tells their state: it cannot be pressed, and it follows the switch at once.
    /// </summary>
    public Button? soundOpenBtn;
    public Button? soundCloseBtn;
    public Button? exitBtn;
    public Button? logoutBtn;
    public Label? email;

    public override void Init()
    {
        ClientIdeSystem.Control("onChannelInfo", (ChannelObj c) =>
        {
            if (!this.Alive()) return;
            logoutBtn?.GameObject.SetActive(c.showLogout);
            if (email == null) return;
            email.GameObject.SetActive(c.showMail);
            email.Text = (LanguageManager.mLanguage == Language.Chinese ? "客服邮箱:" : "Email:") + c.mail;
        });
        var ui = UIManager.instance;
        面板按钮.连接(closeBtn, () => ui.HidePanel<SettingPanel>());
        面板按钮.连接(musicOpenBtn, () => 设音频(false));
        面板按钮.连接(musicCloseBtn, () => 设音频(true));
        面板按钮.连接(exitBtn, () => ui.GetPanel<ExitPanel>()?.ShowPanel());
        面板按钮.连接(logoutBtn, () => ui.ShowPanel<LogoutPanel>());
    }

    /// <summary>Audio counts as off only at a saved volume of exactly 0.</summary>
    public static bool 开着(float volume) => volume != 0f;

    public override void ShowPanel()
    {
        base.ShowPanel();
        var store = BrawnManager.instance;
        显示(musicOpenBtn, musicCloseBtn, 开着(store.MusicValue));
        显示(soundOpenBtn, soundCloseBtn, 开着(store.SoundValue));
        AdShow.AdWin();
    }

    public override void HidePanel(Action? cellBack)
    {
        base.HidePanel(cellBack);
        AdShow.AdHome();
    }

    private static void 显示(Button? onFace, Button? offFace, bool on)
    {
        onFace?.GameObject.SetActive(on);
        offFace?.GameObject.SetActive(!on);
    }

    private void 设音频(bool on)
    {
        if (BKMusic.instance is { } player)
        {
            if (on) player.OpenSounds();
            else player.StopSounds();
        }
        else
        {
            Log.Warning("settings: no audio player; the volume is set without it");
            BKMusic.设全局音量(Engine, on ? 1f : 0f);
        }
        显示(musicOpenBtn, musicCloseBtn, on);
        显示(soundOpenBtn, soundCloseBtn, 开着(BrawnManager.instance.SoundValue));
    }
}
