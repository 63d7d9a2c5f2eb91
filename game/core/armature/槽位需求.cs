namespace Game.Core;

/// <summary>A slot a behaviour switches, and the highest look it shows there (-1: it only hides the slot).</summary>
public sealed record 槽位需求(string 槽位, int 最高显示);
