/*
 * Feeds faulty templates to the store and checks that the message leads a reader to the mistake.
 * Most cases are rows of one theory, which runs each body through both Check, which returns the
 * problems as text, and Instantiate, which logs an error and returns null. The remaining tests
 * cover faults that span two templates, a broken base and a circle, and a clash of short names in
 * the component registry. Messages are matched by fragments, so wording outside those fragments is
 * free to change.
 */
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;

namespace Platform.Tests.Assets;

public class TemplateErrorTests : IDisposable
{
    private readonly AssetFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The place is built from the path to the fault: a named child appears as object "a", one
    /// without a name by its index as children[0], and a nested value by field and index, as in
    /// Sample.Waves[0].Cuont. Fixed is readonly and Computed has no setter, so both are refused
    /// just like a misspelt name.
    /// </summary>
    [Theory]
    // file body, the place the error names, the problem it names
    [InlineData("""{ "components": [{ "type": "NoSuch" }] }""", "components[0]", "unknown component 'NoSuch'")]
    [InlineData("""{ "components": [{ "Hp": 1 }] }""", "components[0]", "needs a \"type\"")]
    [InlineData("""{ "components": [{ "type": "Sample", "Hpp": 1 }] }""", "Sample.Hpp", "Sample has no field 'Hpp'")]
    [InlineData("""{ "children": [{ "name": "身体", "components": [{ "type": "Sample", "Lable": "x" }] }] }""", "object \"身体\", Sample.Lable", "has no field 'Lable'")]
    [InlineData("""{ "components": [{ "type": "Sample", "Fixed": 1 }] }""", "Sample.Fixed", "has no field 'Fixed'")]
    [InlineData("""{ "components": [{ "type": "Sample", "Computed": 1 }] }""", "Sample.Computed", "has no field 'Computed'")]
    [InlineData("""{ "components": [{ "type": "Sample", "Waves": [{ "Cuont": 1 }] }] }""", "Sample.Waves[0].Cuont", "Wave has no field 'Cuont'")]
    [InlineData("""{ "components": [{ "type": "Sample", "Hp": "many" }] }""", "Sample.Hp", "expected int")]
    [InlineData("""{ "components": [{ "type": "Sample", "Hp": 1.5 }] }""", "Sample.Hp", "expected int")]
    [InlineData("""{ "components": [{ "type": "Sample", "Hp": null }] }""", "Sample.Hp", "null is not allowed")]
    [InlineData("""{ "components": [{ "type": "Sample", "Mood": "Happy" }] }""", "Sample.Mood", "is not a Mood")]
    [InlineData("""{ "components": [{ "type": "Sample", "Mood": 7 }] }""", "Sample.Mood", "is not a Mood")]
    [InlineData("""{ "components": [{ "type": "Sample", "Offset": [1] }] }""", "Sample.Offset", "array of 2 numbers")]
    [InlineData("""{ "components": [{ "type": "Sample", "Tint": "orange" }] }""", "Sample.Tint", "not a colour")]
    [InlineData("""{ "components": [{ "type": "Sample", "Rows": [1, "2"] }] }""", "Sample.Rows[1]", "expected int")]
    [InlineData("""{ "components": [{ "type": "Sample", "Bullet": "子弹" }] }""", "Sample.Bullet", "{\"template\": \"...\"}")]
    [InlineData("""{ "components": [{ "type": "Links", "Head": { "ref": "无" } }] }""", "Links.Head", "reference '无': no such object")]
    [InlineData("""{ "components": [{ "type": "Links", "HeadSample": { "ref": "." } }] }""", "Links.HeadSample", "has no Sample")]
    [InlineData("""{ "components": [{ "type": "Links", "Parts": [{ "ref": "x/y" }] }] }""", "Links.Parts[0]", "reference 'x/y'")]
    [InlineData("""{ "postion": [1, 2] }""", "postion", "unknown key 'postion'")]
    [InlineData("""{ "layer": 40 }""", "layer", "0 to 31")]
    [InlineData("""{ "children": [{ "tag": "x" }] }""", "children[0]", "needs a \"name\"")]
    [InlineData("""{ "template": "别的" }""", "template", "\"base\"")]
    [InlineData("""{ "children": [{ "name": "a", "base": "别的" }] }""", "object \"a\", base", "{\"template\": ...}")]
    [InlineData("""{ "base": "无" }""", "base", "template '无' does not exist")]
    [InlineData("""{ "components": [{ "type": "Sample", "Hp": 1, "Hp": 2 }] }""", "components[0]", "key 'Hp' appears twice")]
    [InlineData("{ \"components\": [\n  { \"type\": \"Sample\" ", "line 2", "not valid JSON")]
    public void A_template_that_cannot_be_used_fails_to_load_naming_the_file_and_the_field(string body, string where, string problem)
    {
        // The template sits in a subfolder, so its name uses a slash while the message is expected
        // to show the path with the platform's separator.
        _folder.Template("坏/样本", body);
        var store = _folder.Open();
        var engine = new Engine();
        store.Install(engine);

        // Single also demands that one mistake yields one problem, with no follow-up errors.
        var message = Assert.Single(store.Templates.Check("坏/样本"));

        Assert.Contains(Path.Combine("坏", "样本.json"), message);
        // The colon and space in front pin the start of the place: Sample.Lable alone would not
        // match a message that says object "身体", Sample.Lable.
        Assert.Contains($": {where}", message);
        Assert.Contains(problem, message);
        // Empties the remembered log, so that the error found below must come from Instantiate and
        // not from the check above.
        Log.ClearMemory();
        Assert.Null(engine.Instantiate("坏/样本"));
        Assert.Empty(engine.Objects); // nothing half-made
        Assert.True(Log.Contains("template '坏/样本' could not be loaded", LogLevel.Error));
    }

    [Fact]
    public void A_broken_base_fails_the_derived_template_naming_both_files()
    {
        _folder.Template("基础", """{ "components": [{ "type": "Sample", "Hpp": 1 }] }""")
               .Template("派生", """{ "base": "基础" }""");
        var store = _folder.Open();

        // The derived file has no fault of its own; its single problem carries the base's message
        // inside it, so the reader is led to the misspelt field.
        var message = Assert.Single(store.Templates.Check("派生"));

        Assert.Contains("派生.json: base: template '基础' cannot be loaded", message);
        Assert.Contains("基础.json: Sample.Hpp", message);
    }

    [Fact]
    public void Templates_that_build_on_each_other_in_a_circle_fail_instead_of_looping()
    {
        // The circle uses both kinds of link, a base one way and a child's template the other, so
        // following bases alone would not find it.
        _folder.Template("甲", """{ "base": "乙" }""")
               .Template("乙", """{ "children": [{ "template": "甲", "name": "子" }] }""");
        var store = _folder.Open();

        // The chain starts at the template that was checked and ends when that name comes round
        // again.
        Assert.Contains("in a circle: 甲 -> 乙 -> 甲", Assert.Single(store.Templates.Check("甲")));
        Assert.NotEmpty(store.Templates.Check("乙"));
    }

    /// <summary>
    /// Inside this class the plain name Sample means this nested type, which is why the test below
    /// spells out the namespace to reach the other one.
    /// </summary>
    public sealed class Sample : Component;

    [Fact]
    public void Two_component_types_with_one_short_name_are_refused_naming_both()
    {
        var types = new ComponentTypes();
        types.Add(typeof(Platform.Tests.Assets.Sample));

        // The short name is the key a file writes, so a second type called Sample would leave
        // "type": "Sample" with two meanings.
        var e = Assert.Throws<InvalidOperationException>(() => types.Add(typeof(Sample)));

        Assert.Contains("Platform.Tests.Assets.Sample", e.Message);
        Assert.Contains("Platform.Tests.Assets.TemplateErrorTests+Sample", e.Message);
    }
}
