namespace Game.Core;

/// <summary>
/// A pea plant was planted within reach of the unit, which may buff it (the record of the new plant). Of the units in
/// reach, only the first that has this hook in the row lists is asked.
/// </summary>
public interface I邻近种植响应
{
    void 响应_邻近种植(Data_单位主属性 新植物);
}
