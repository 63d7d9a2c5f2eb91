using Platform.Assets;
using Platform.Scene;
using Platform.Settings;

namespace Game.Core;

/// <summary>
/// A new endless run: the first wave, no saved field, and every card template that keeps its unlock through a run
/// (<see cref="Data_卡槽.解锁_无尽保留"/>) locked again, read from the templates so it holds in the menu, where no
/// card stands.
/// </summary>
public static class 无尽新局
{
    private const string 卡牌模板前缀 = "卡牌/";

    public static void 开始(Engine engine)
    {
        无尽存档.新的一局();
        if (engine.Templates is not TemplateStore store) return;
        foreach (var path in store.Paths)
            if (path.StartsWith(卡牌模板前缀, StringComparison.Ordinal)
                && engine.ReadComponent<Data_卡槽>(path) is { 解锁_无尽保留: true, 资源_单位: { } unit }
                && engine.ReadComponent<Data_单位主属性>(unit) is { 标签: { Length: > 0 } kind })
                Settings.SetInt(无尽存档.解锁键(kind), 0);
    }
}
