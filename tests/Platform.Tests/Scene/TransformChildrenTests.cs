using Platform.Scene;

namespace Platform.Tests.Scene;

/// <summary>A transform's children, whose list is only made with the first child: every change reads as before.</summary>
public class TransformChildrenTests
{
    [Fact]
    public void A_transform_without_children_reads_as_empty()
    {
        var e = new Engine();
        var t = e.CreateObject("a").Transform;

        Assert.Equal(0, t.ChildCount);
        Assert.Empty(t.Children);
        Assert.Null(t.Find("x"));
        Assert.Null(t.FindPath("x/y"));
        Assert.Throws<ArgumentOutOfRangeException>(() => t.GetChild(0));
    }

    [Theory]
    // Steps on a parent "p" (and a second one "q"): +name adds a child, -name destroys it (the frame then ends),
    // ^name moves it first, >name moves it under q; then the children of p and of q in order.
    [InlineData("+a +b +c", "a b c", "")]
    [InlineData("+a +b +c ^c", "c a b", "")]
    [InlineData("+a +b >a", "b", "a")]
    [InlineData("+a +b -a", "b", "")]
    [InlineData("+a -a +b", "b", "")]
    [InlineData("+a >a +b >b", "", "a b")]
    public void Children_keep_their_order_through_adding_moving_and_destroying(string steps, string inP, string inQ)
    {
        var e = new Engine();
        var p = e.CreateObject("p").Transform;
        var q = e.CreateObject("q").Transform;
        var made = new Dictionary<string, GameObject>();
        foreach (var step in steps.Split(' '))
        {
            var name = step[1..];
            switch (step[0])
            {
                case '+': made[name] = e.CreateObject(name, p); break;
                case '-': e.Destroy(made[name]); e.Step(1 / 60f); break;
                case '^': made[name].Transform.SetAsFirstSibling(); break;
                case '>': made[name].Transform.SetParent(q); break;
            }
        }

        Assert.Equal(inP, Names(p));
        Assert.Equal(inQ, Names(q));
        for (var i = 0; i < p.ChildCount; i++) Assert.Equal(i, p.GetChild(i).SiblingIndex);
        foreach (var child in p.Children) Assert.Same(child, p.Find(child.GameObject.Name));
        // Objects that never had a child share nothing with those that did.
        Assert.Equal(0, e.CreateObject("new").Transform.ChildCount);
        Assert.All(made.Values, go => Assert.Equal(0, go.Transform.ChildCount));
    }

    private static string Names(Transform t) => string.Join(' ', t.Children.Select(c => c.GameObject.Name));
}
