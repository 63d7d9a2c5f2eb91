namespace Game.HostBridge;

/// <summary>How a native ad's close button and text group behave.</summary>
public sealed class VEKADConfig
{
    /// <summary>A tap on the close area counts as a click on the ad.</summary>
    public bool closeBgBtn;
    /// <summary>Draws the close button's hit area visibly.</summary>
    public bool isTest;
    /// <summary>A tap on the text group counts as a click on the ad.</summary>
    public bool isTextBtn;
    public int closeBtnWidth;
    public int closeBtnHeight;
    public int closePosX;
    public int closePosY;
}
