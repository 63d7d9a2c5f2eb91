using System.Collections;
using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// Loads the resource packages the host names, with a progress bar, then opens <see cref="sceneName"/>. The game's
/// packages are its scenes: a path is taken only when it names a known scene (as the scene's name or its file
/// "scenes/NAME.json"), and the scene to open must be known too; anything else is logged and stops the load, so
/// nothing the host names beyond the game's own scenes is ever loaded.
/// </summary>
public sealed class LoadFromFileExample : Component
{
    public const string 场景目录 = "scenes/";
    public const string 场景后缀 = ".json";

    public List<string> PathArr = new();
    public string sceneName = "";
    public Image? LodingImage;

    /// <summary>The packages have loaded and the scene has been asked for.</summary>
    public bool 已完成 { get; private set; }

    protected override void Start()
    {
        Log.Info("加载AB包");
        ClientIdeSystem.Control("onAbPath", (List<string> paths) => 收到路径(paths));
    }

    public void 收到路径(List<string>? paths)
    {
        if (!this.Alive() || paths == null || paths.Count == 0) return;
        PathArr = new List<string>(paths);
        StartRoutine(LoadScene(StartGame));
    }

    /// <summary>The known scene a host path names, or null.</summary>
    public string? 场景名(string path)
    {
        var name = path;
        if (name.StartsWith(场景目录, StringComparison.Ordinal) && name.EndsWith(场景后缀, StringComparison.Ordinal))
            name = name[场景目录.Length..^场景后缀.Length];
        if (name.Length == 0 || name.Contains('/', StringComparison.Ordinal) || name.Contains('\\', StringComparison.Ordinal) || name.Contains("..", StringComparison.Ordinal)) return null;
        return Engine.Scenes.Exists(name) ? name : null;
    }

    private IEnumerator LoadScene(Action done)
    {
        var count = 0;
        foreach (var path in PathArr)
        {
            count++;
            StartRoutine(ImageUpdate(count, PathArr.Count));
            if (string.IsNullOrEmpty(path)) continue;
            if (场景名(path) == null)
            {
                Log.Error($"packages: '{Log.Quote(path)}' is no scene of the game; loading stopped");
                yield break;
            }
            yield return null;
        }
        done();
    }

    private IEnumerator ImageUpdate(int num, int max)
    {
        Log.Debug($"{num} {max} {(max == 0 ? 0 : (float)num / max)}");
        var whole = max == 0 ? 1 : num / max;
        for (var value = 0f; value <= whole;)
        {
            yield return Wait.RealSeconds(0.01f);
            value += 0.05f;
            if (LodingImage != null) LodingImage.FillAmount = value;
        }
    }

    public void StartGame()
    {
        Log.Info("AB包加载完成");
        if (!Engine.Scenes.Exists(sceneName))
        {
            Log.Error($"packages: the scene to open, '{Log.Quote(sceneName)}', is not a scene of the game");
            return;
        }
        已完成 = true;
        Engine.Scenes.Load(sceneName);
    }
}
