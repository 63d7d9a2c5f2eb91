/*
 * Maps clip names to the parameterless methods that synthesise them, so code that walks the table
 * can render each sound without knowing which class builds it. The rows hold delegates, so loading
 * the table renders nothing; samples are computed when a row's Render is invoked.
 */
namespace SoundSynth;

/// <summary>Every file the tool writes, by clip name (the game plays "Sounds/" + name).</summary>
public static class Recipes
{
    /// <summary>
    /// The name is the lookup key and need not match the method: "FDBtn" is rendered by
    /// Effects.EventButton and "BGM" by Tune.Render. Renaming a method is therefore harmless to the
    /// game, while changing a string changes the clip it must ask for. Names are unique here; keep
    /// them so, since each stands for one file.
    /// </summary>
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
        ("Puff", NightYardEffects.Puff),
        ("SporeHit", NightYardEffects.SporeHit),
        ("Croak", NightYardEffects.Croak),
        ("Thump", NightYardEffects.Thump),
        ("Slurp", NightYardEffects.Slurp),
        ("Wake", NightYardEffects.Wake),
        ("Grow", NightYardEffects.Grow),
        ("GraveRise", NightYardEffects.GraveRise),
        ("GraveCrack", NightYardEffects.GraveCrack),
        ("PaperTear", NightYardEffects.PaperTear),
        ("Rage", NightYardEffects.Rage),
        ("CanClang", NightYardEffects.CanClang),
        ("BlastShoot", PeaFamilyEffects.BlastShoot),
        ("Burn", PeaFamilyEffects.Burn),
        ("Jam", PeaFamilyEffects.Jam),
        ("Bless", PeaFamilyEffects.Bless),
        ("Sprout", PeaFamilyEffects.Sprout),
        ("Slam", WalkingPlantEffects.Slam),
        ("Stomp", WalkingPlantEffects.Stomp),
        ("Summon", WalkingPlantEffects.Summon),
        ("Chomp", WalkingPlantEffects.Chomp),
        ("GateClang", ShieldEffects.GateClang),
        ("GlassClink", ShieldEffects.GlassClink),
    };
}
