using System.Reflection;
using Game.Core;

namespace Game.Tests.Core;

/// <summary>
/// A hook whose members have defaults lets an implementer compile when its method no longer matches the member (a
/// parameter type changed): the unit then silently keeps the default. Every method an implementer declares under a
/// hook member's name must be that member's implementation.
/// </summary>
public class HookImplementationTests
{
    [Fact]
    public void Every_method_named_as_a_hook_member_implements_it()
    {
        var stray = Game.GetTypes().Where(t => t.IsClass).SelectMany(失配方法).ToList();
        Assert.True(stray.Count == 0, string.Join("\n", stray));
    }

    // The reader itself: a rule whose method lost the hook's signature is found, a matching one is not.
    // columns: the implementer, whether it is reported
    [Theory]
    [InlineData(typeof(失配规则), true)]
    [InlineData(typeof(相符规则), false)]
    public void A_mismatched_method_is_told_from_an_implementation(Type type, bool reported)
        => Assert.Equal(reported, 失配方法(type).Any());

    private static readonly Assembly Game = typeof(Data_单位主属性).Assembly;

    private static IEnumerable<string> 失配方法(Type type)
    {
        foreach (var hook in type.GetInterfaces().Where(i => i.Assembly == Game && i.GetMethods().Any(m => !m.IsAbstract)))
        {
            var map = type.GetInterfaceMap(hook);
            var names = hook.GetMethods().Select(m => m.Name).ToHashSet(StringComparer.Ordinal);
            foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly))
                if (names.Contains(method.Name) && !map.TargetMethods.Contains(method))
                    yield return $"{type.Name}.{method.Name} does not implement {hook.Name}.{method.Name}";
        }
    }

    private sealed class 失配规则 : I卡牌规则
    {
        public int 响应_价格(Data_卡槽 卡牌, int 价格) => 价格;
    }

    private sealed class 相符规则 : I卡牌规则
    {
        public int 响应_价格(I种植卡牌 卡牌, int 价格) => 价格;
    }
}
