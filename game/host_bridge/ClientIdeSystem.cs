using System.Globalization;
using Platform.Host;
using Platform.Logging;
using Platform.Scene;

namespace Game.HostBridge;

/// <summary>
/// The game's only way to the native host: every command is one call of a host method by name with one string.
/// A request that expects an answer leaves its callback on the receiver first, so even an answer delivered at once
/// finds it. Without a receiver, a request that expects an answer is not sent (its answer could reach no one).
/// </summary>
public static class ClientIdeSystem
{
    private static readonly string[] AudioNames =
        ["", "PlayMusic", "PlaySound", "OpenMusic", "OpenSound", "StopMusic", "StopSound", "PauseMusic", "PauseSound"];

    /// <summary>Calls the host's method <paramref name="name"/> with one string; any reply comes later as a message.</summary>
    public static void ClientCell(string name, string parameter)
    {
        var port = Engine.HasCurrent ? HostPort.Of(Engine.Current) : null;
        if (port == null)
        {
            Log.Warning($"host: no host port; command {name} dropped");
            return;
        }
        port.Call(name, parameter ?? "");
    }

    private static void CellLine(string colour, string name, string parameter)
        => Log.Debug($"<color={colour}> ============== Cell: {name} , parame: {parameter} ============ </color>");

    private static ClientIdeMessage? Receiver(string name)
    {
        var r = ClientIdeMessage.Instance;
        if (r == null) Log.Error($"host: no receiver for the answer to {name}; request not sent");
        return r;
    }

    public static void IS_HOST_CLIENT(string name, string parameter, Action<bool>? callback)
    {
        CellLine("#005aff", name, parameter);
        if (name is "ADShowVideo" or "TestADShowVideo")
        {
            var r = Receiver(name);
            if (r == null) return;
            r.RegisterVideo(name, callback);
        }
        ClientCell(name, parameter);
    }

    public static void IS_HOST_CLIENT_IMG(string name, string parameter, Action<HostPicture?> callback)
    {
        CellLine("#fbff11", name, parameter);
        var r = Receiver(name);
        if (r == null) return;
        r.ActionIMG.Add(callback);
        ClientCell(name, parameter);
    }

    public static void IS_HOST_CLIENT_CHANNEL(string name, string parameter, Action<ChannelObj> callback)
    {
        CellLine("#fbff00", name, parameter);
        var r = Receiver(name);
        if (r == null) return;
        r.RegisterChannel(callback);
        ClientCell(name, parameter);
    }

    public static void IS_HOST_AB_PATH(string name, string parameter, Action<List<string>> callback)
    {
        CellLine("#fbff00", name, parameter);
        var r = Receiver(name);
        if (r == null) return;
        r.ActionAb = callback;
        ClientCell(name, parameter);
    }

    public static void IS_HOST_YSVAL(string name, Action<string> callback)
    {
        Log.Debug($"<color=#fbff00> ============== Cell: {name} , parame: 隐私政策内容 ============ </color>");
        var r = Receiver(name);
        if (r == null) return;
        r.ActionString = callback;
        ClientCell(name, "");
    }

    /// <summary>Audio commands for the host's music player; the game itself sends none.</summary>
    public static void IS_AUDIO_CLIENT(int code, string text, bool flag, float openTime, float duration)
    {
        if (code < 0 || code >= AudioNames.Length)
        {
            Log.Error($"host: no audio command of code {code}");
            return;
        }
        var parameter = string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}_{3}", text, flag ? "true" : "false", openTime, duration);
        ClientCell(AudioNames[code], parameter);
    }

    private static string Tested(string name, bool test) => test ? "Test" + name : name;

    public static void Control(int name, string res, bool loop, float openTime, float duration) => IS_AUDIO_CLIENT(name, res, true, openTime, duration);
    public static void Control(int name, string res, bool loop) => IS_AUDIO_CLIENT(name, res, loop, 0, 0);
    public static void Control(int name, string res) => IS_AUDIO_CLIENT(name, res, true, 0, 0);
    public static void Control(int name, bool res) => IS_AUDIO_CLIENT(name, "", res, 0, 0);
    public static void Control(int name) => IS_AUDIO_CLIENT(name, "", true, 0, 0);

    public static void Control(string name, int index) => IS_HOST_CLIENT(name, index.ToString(CultureInfo.InvariantCulture), null);
    public static void Control(string name, Action<string> callback) => IS_HOST_YSVAL(name, callback);
    public static void Control(string name, Action<List<string>> callback) => IS_HOST_AB_PATH(name, "", callback);
    public static void Control(string name, string parameter, Action<HostPicture?> callback) => IS_HOST_CLIENT_IMG(name, parameter, callback);
    public static void Control(string name, int parameter, Action<HostPicture?> callback) => IS_HOST_CLIENT_IMG(name, parameter.ToString(CultureInfo.InvariantCulture), callback);
    public static void Control(string name, Action<ChannelObj> callback) => IS_HOST_CLIENT_CHANNEL(name, "", callback);
    public static void Control(string name, string parameter, Action<ChannelObj> callback) => IS_HOST_CLIENT_CHANNEL(name, parameter, callback);

    /// <summary>A rewarded video without the test prefix: "callMsg" calls back true, "callFail" false.</summary>
    public static void Control(string name, string parameter, Action<bool> callback) => IS_HOST_CLIENT(name, parameter, callback);

    /// <summary>A rewarded video: "Test" + name when <paramref name="test"/> is set.</summary>
    public static void Control(string name, string parameter, bool test, Action<bool> callback) => IS_HOST_CLIENT(Tested(name, test), parameter, callback);

    public static void Control(string name, string parameter, bool test) => IS_HOST_CLIENT(Tested(name, test), parameter, null);
    public static void Control(string name, string parameter) => IS_HOST_CLIENT(name, parameter, null);
    public static void Control(string name) => IS_HOST_CLIENT(name, "", null);
    public static void Control(string name, bool test) => IS_HOST_CLIENT(Tested(name, test), "", null);
}
