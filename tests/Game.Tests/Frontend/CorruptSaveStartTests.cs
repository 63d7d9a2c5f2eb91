/*
 * Launches the game on a damaged settings file and taps its way from the start scene to the battle
 * of level 1, then reads the file again to see what survived. Each case gives the fault's name for
 * messages, the tail of the file, and the key whose value is lost. That key decides what is
 * expected of level 2 and of the coins.
 */
using Game.Frontend;
using Game.HostBridge;
using Platform.Settings;
using Platform.Tests.Settings;
using Platform.UI;

namespace Game.Tests.Frontend;

/// <summary>A launch on a damaged settings file still reaches a playable battle and keeps what the file held.</summary>
public sealed class CorruptSaveStartTests : IDisposable
{
    private readonly DirectoryInfo _dir = Directory.CreateTempSubdirectory("corrupt-save");
    private string FilePath => Path.Combine(_dir.FullName, SettingsStore.FileName);

    public void Dispose() => _dir.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(CorruptSettingsFiles.Cases), MemberType = typeof(CorruptSettingsFiles))]
    public void The_game_starts_and_opens_a_battle_from_a_damaged_file(string fault, string tail, string lost)
    {
        File.WriteAllText(FilePath, CorruptSettingsFiles.File(tail));
        // The damaged file has to be in place before this store is made on its path.
        var f = new FlowFixture(new SettingsStore(FilePath));
        f.Launch();
        f.RunUntil(() => f.Scene == "StartScene", 1, $"{fault}: the start scene");
        // Without the saved consent the host asks for it; a player agrees.
        for (var t = 0f; t < 6 && f.Scene != "MainScene"; t += FlowFixture.Frame)
        {
            // Looked for on every frame, as the panel may appear at any point or, if the consent
            // survived, not at all.
            if (f.Engine.FindComponents<VPrivacyPolicy>().FirstOrDefault(v => !v.首场景) is { } consent && consent.Transform.FindPath("视图/框/同意") is { } agree && agree.GameObject.ActiveInHierarchy)
            {
                f.Run(0.1f);
                f.Tap(agree.GameObject);
            }
            f.Engine.Step(FlowFixture.Frame);
        }
        // The loop above ends quietly after six seconds, so a stuck launch is reported here.
        Assert.True(f.Scene == "MainScene", $"{fault}: no main menu (scene {f.Scene})");
        Assert.Equal(VPrivacyPolicy.已同意, f.Settings.GetString(VPrivacyPolicy.同意键));

        f.Run(1f);
        f.Tap(f.Panel<MainPanel>().playBtn!);
        f.Run(0.8f);
        f.Tap(f.Find(f.Panel<LevelPanel>(), "Form/框/冒险"));
        f.Run(0.8f);
        var levels = f.Panel<SelectLevelPanel>();
        // The buttons count from zero, so index 1 is level 2.
        var secondOpen = levels.levelButtons[1].GetComponent<Button>()!.Interactable;
        Assert.True(secondOpen == (lost != CorruptSettingsFiles.Levels), $"{fault}: level 2 open is {secondOpen}");
        f.Tap(levels.levelButtons[0]);
        f.RunUntil(() => f.Scene == 战斗场景表.前院白天, 6, $"{fault}: the battle of level 1");

        // A fresh store reads the disk, not the running game's memory; lost coins come back as 0.
        var saved = new SettingsStore(FilePath);
        Assert.Equal(lost == CorruptSettingsFiles.Coins ? 0 : 500, saved.GetInt(CorruptSettingsFiles.Coins));
        Assert.Equal(VPrivacyPolicy.已同意, saved.GetString(VPrivacyPolicy.同意键));
    }
}
