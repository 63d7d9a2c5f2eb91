namespace SoundSynth;

/// <summary>Every file the tool writes, by clip name (the game plays "Sounds/" + name).</summary>
public static class Recipes
{
    public static readonly (string Name, Func<float[]> Render)[] All =
    {
        ("BGM", Tune.Render),
        ("Button", Effects.Button),
        ("FDBtn", Effects.EventButton),
        ("Win", Effects.Win),
        ("Lost", Effects.Lost),
        ("Shoot", Effects.Shoot),
        ("Hit", Effects.Hit),
        ("Bite", Effects.Bite),
        ("Plant", Effects.Plant),
        ("Sun", Effects.Sun),
        ("Explode", Effects.Explode),
        ("Shovel", Effects.Shovel),
        ("Error", Effects.Error),
        ("Pick", Effects.Pick),
        ("Splash", Effects.Splash),
        ("Freeze", Effects.Freeze),
        ("Alarm", Effects.Alarm),
    };
}
