namespace Platform.Window;

/// <summary>GL calls counted by <see cref="GlCallCounter"/>; triangles are those of the draw calls (raylib's own batch included).</summary>
public readonly record struct GlCalls(long Draws, long Triangles, long Framebuffers, long Textures, long Programs, long Scissors, long Clears)
{
    public static GlCalls operator +(GlCalls a, GlCalls b)
        => new(a.Draws + b.Draws, a.Triangles + b.Triangles, a.Framebuffers + b.Framebuffers, a.Textures + b.Textures, a.Programs + b.Programs, a.Scissors + b.Scissors, a.Clears + b.Clears);

    public static GlCalls operator -(GlCalls a, GlCalls b)
        => new(a.Draws - b.Draws, a.Triangles - b.Triangles, a.Framebuffers - b.Framebuffers, a.Textures - b.Textures, a.Programs - b.Programs, a.Scissors - b.Scissors, a.Clears - b.Clears);
}
