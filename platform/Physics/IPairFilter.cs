namespace Platform.Physics;

/// <summary>Decides whether two overlapping boxes (by index) form a pair; a struct, so the broad phase inlines it.</summary>
internal interface IPairFilter
{
    bool Accept(int a, int b);
}
