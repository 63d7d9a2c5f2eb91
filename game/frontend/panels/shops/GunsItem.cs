using Platform.Scene;

namespace Game.Frontend;

/// <summary>One gun of the shop, written in the shop's template; the code changes only <see cref="state"/>.</summary>
public sealed class GunsItem : Component
{
    /// <summary>The gun's position in the shop's list.</summary>
    public int id;
    public string name = "";
    public string nameCh = "";
    public int price;
    /// <summary>0 not owned, 1 owned.</summary>
    public int state;
    // Target fills of the five stat bars, 0 to 1.
    public float Damage;
    public float Accuracy;
    public float FireRate;
    public float Portablity;
    public float Bullets;
}
