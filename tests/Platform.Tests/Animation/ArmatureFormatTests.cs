/*
 * Checks how armature files become armature data: inheritance from a base file, error messages for
 * broken files, the names accepted, and the contents of the armatures shipped with the game. Most
 * tests build a library over in-memory JSON through the Library helper, then compare either the
 * loaded data or the error text. The last test reads the real asset folder instead, so an edit to
 * an asset can fail it with no code changed.
 */
using System.Text;
using Platform.Animation;
using Platform.Logging;
using Platform.Mathx;
using Platform.Rendering;

namespace Platform.Tests.Animation;

public class ArmatureFormatTests
{
    /// <summary>
    /// Turns single quotes into double ones so the JSON stays readable in C# strings; an apostrophe
    /// can therefore not appear inside a value. A file that is not listed yields null, which the
    /// library reports as "file not found".
    /// </summary>
    private static ArmatureLibrary Library(params (string File, string Json)[] files)
    {
        var map = files.ToDictionary(f => f.File, f => Encoding.UTF8.GetBytes(f.Json.Replace('\'', '"')));
        return new ArmatureLibrary(f => map.GetValueOrDefault(f));
    }

    private const string Base = """
    { 'palette': { 'skin': '#102030' },
      'bones': [ { 'name': 'root' }, { 'name': 'head', 'parent': 'root', 'y': 1 } ],
      'slots': [
        { 'name': 'head', 'bone': 'head', 'z': 1, 'displays': [ { 'shape': 'circle', 'radius': 0.4, 'fill': '$skin' } ] },
        { 'name': 'hat', 'bone': 'head', 'z': 3, 'displays': [ { 'shape': 'box', 'size': [0.5, 0.2], 'fill': '$skin' } ] } ],
      'clips': { 'walk0': { 'duration': 1, 'playCount': 0,
        'bones': { 'head': [ { 't': 0, 'rot': 0 }, { 't': 1, 'rot': 90 } ] },
        'events': [ { 't': 0.5, 'name': 'STEP' }, { 't': 1, 'name': 'END' } ] } } }
    """;

    /// <summary>
    /// Entries match the base by name, and what is left out is inherited: "head" gives no bone or
    /// z, so it keeps bone "head" and depth 1, while "cone" is new and states both.
    /// </summary>
    private const string Derived = """
    { 'base': 'archetype/base',
      'palette': { 'skin': '#ff0000' },
      'bones': [ { 'name': 'head', 'y': 2 } ],
      'slots': [
        { 'name': 'head', 'displays': [ { 'shape': 'ellipse', 'size': [1, 0.6], 'fill': '$skin' } ] },
        { 'name': 'cone', 'bone': 'head', 'z': 2, 'displays': [ { 'shape': 'polygon', 'points': [[0, 0], [1, 0], [0.5, 1]], 'fill': '#ff8800' } ] } ],
      'clips': { 'walk0': { 'duration': 2, 'playCount': 3, 'eventTimes': { 'END': 1.5 } }, 'new0': { 'duration': 0.5 } } }
    """;

    [Fact]
    public void A_derived_armature_overrides_colours_parts_bones_clip_lengths_and_event_times_of_its_base()
    {
        var lib = Library(("archetype/base.json", Base), ("unit.json", Derived));
        Assert.True(lib.TryLoad("unit", out var unit, out var error), error);

        // The palette change reaches the base's own hat; the replaced head and the new cone sort by depth.
        Assert.Equal(new[] { "head", "cone", "hat" }, unit!.Slots.Select(s => s.Name));
        Assert.Equal(ShapeKind.Ellipse, unit.Slots[0].Displays[0].Parts[0].Shape.Kind);
        // The hat's fill is "$skin", written only in the base. It turns red because palette names
        // are resolved after the derived palette has replaced the base's.
        Assert.Equal(Color.Red, unit.Slots[2].Displays[0].Parts[0].Shape.Fill);
        Assert.Equal(2f, unit.Bones[1].Setup.Y);
        // The derived "head" bone gives only y, so its parent must still be the root, index 0.
        Assert.Equal(0, unit.Bones[1].Parent);

        // A new length stretches keys and events; an event time given by name moves that event.
        var walk = unit.FindClip("walk0")!;
        // The length goes from 1 to 2, so times double: STEP moves from 0.5 to 1 and the last
        // rotation key from 1 to 2. END would land on 2, but eventTimes puts it at 1.5, a time
        // counted in the new length and not stretched again.
        Assert.Equal(2f, walk.Duration);
        Assert.Equal(3, walk.PlayCount);
        Assert.Equal(new[] { new EventKey(1f, "STEP"), new EventKey(1.5f, "END") }, walk.Events);
        Assert.Equal(2f, walk.Bones[0].Rotation[^1].T);
        // A clip that states no playCount plays once; 0, as in the base's walk0, means it loops.
        Assert.Equal(1, unit.FindClip("new0")!.PlayCount);

        // The base stays as its own file says.
        Assert.True(lib.TryLoad("archetype/base", out var plain, out _));
        // Loaded after the derived unit from the same library, so this would show a merge that had
        // written into the base's own data.
        Assert.Equal(1f, plain!.FindClip("walk0")!.Duration);
        Assert.Equal(new Color(0x10 / 255f, 0x20 / 255f, 0x30 / 255f), plain.Slots[1].Displays[0].Parts[0].Shape.Fill);
    }

    // Columns: the broken file (single quotes stand for double), the part of the error that names file and field.
    [Theory]
    [InlineData("{'bones':[{'name':'root'}],'colour':1}", "armatures/bad.json: colour: unknown field")]
    [InlineData("{'bones':[{'name':'root'}],'slots':[{'name':'s','bone':'root','displays':[{'shape':'circle','colour':'#fff'}]}]}",
        "armatures/bad.json: slots[0].displays[0].colour: unknown field")]
    [InlineData("{'bones':[{'name':'root'}],'slots':[{'name':'s','bone':'root','displays':[{'shape':'circle','fill':'$skin'}]}]}",
        "armatures/bad.json: slots[0].displays[0].fill: no palette colour 'skin'")]
    [InlineData("{'bones':[{'name':'root'}],'slots':[{'name':'s','bone':'root','color':'#12345','display':-1,'displays':[]}]}",
        "armatures/bad.json: slots[0].color: '#12345' is not a colour")]
    [InlineData("{'bones':[{'name':'a','parent':'b'},{'name':'b'}]}", "armatures/bad.json: bones[0].parent: 'b' is not a bone declared before 'a'")]
    [InlineData("{'bones':[{'name':'root'}],'clips':{'c':{'duration':1,'events':[{'t':2,'name':'X'}]}}}",
        "armatures/bad.json: clips.c.events.X: time 2 lies outside the clip")]
    [InlineData("{'bones':[{'name':'root'}],'clips':{'c':{'duration':1,'bones':{'nope':[{'t':0,'rot':1}]}}}}",
        "armatures/bad.json: clips.c.bones.nope: 'nope' is not a bone")]
    [InlineData("{'bones':[{'name':'root'}],'clips':{'c':{'duration':1,'events':[{'t':0,'name':'W'},{'t':1,'name':'W'}],'eventTimes':{'W':0.5}}}}",
        "armatures/bad.json: clips.c.eventTimes.W: the clip has 2 events 'W' but 1 times are given")]
    [InlineData("{'base':'loop'}", "armatures/bad.json: base: extends itself through bad -> loop -> bad")]
    [InlineData("{'base':'missing'}", "armatures/missing.json: file not found")]
    [InlineData("{'bones':[{'name':'root'}", "armatures/bad.json: line 1: not valid JSON")]
    public void A_broken_file_is_refused_with_its_file_and_field_and_replaced_by_a_placeholder(string json, string expected)
    {
        // "loop" names "bad" as its base, which closes the circle for the row whose file extends
        // "loop"; the other rows do not use it.
        var lib = Library(("bad.json", json), ("loop.json", "{'base':'bad'}"));
        Assert.False(lib.TryLoad("bad", out _, out var error));
        // The prefix names the file at fault, which need not be the one asked for: with a missing
        // base the message points to missing.json.
        Assert.StartsWith(expected, error);

        // Unlike TryLoad, Get reports no failure to its caller: it hands back a placeholder that
        // still has slots, and the reason is found in the log.
        var data = lib.Get("bad");
        Assert.True(data.IsPlaceholder);
        Assert.NotEmpty(data.Slots);
        Assert.True(Log.Contains(expected, LogLevel.Error));
    }

    [Fact]
    public void Names_that_climb_out_of_the_armature_folder_are_refused()
    {
        var lib = Library(("ok.json", "{'bones':[{'name':'root'}]}"));
        Assert.False(lib.TryLoad("../secrets", out _, out var error));
        Assert.Contains("not a valid armature name", error);
        // The folder prefix and the extension are both optional: this name must lead to the same
        // "ok.json" key as plain "ok".
        Assert.True(lib.TryLoad("armatures/ok.json", out _, out _));
    }

    [Fact]
    public void Every_shipped_armature_loads_and_the_archetypes_carry_what_the_units_rely_on()
    {
        var root = Path.Combine(AssetFiles.Root, "armatures");
        var lib = ArmatureLibrary.FromDirectory(root);
        // Names are relative to the folder, with forward slashes on every platform, and [..^5]
        // cuts the five characters of ".json".
        var names = Directory.GetFiles(root, "*.json", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(root, f).Replace('\\', '/')[..^5]).ToList();
        Assert.Contains("archetype/walking_zombie", names);
        // The load error is passed as the assertion message, so a failure names the broken file
        // and field.
        foreach (var name in names)
            Assert.True(lib.TryLoad(name, out _, out var error), error);

        var zombie = lib.Get("archetype/walking_zombie");
        foreach (var clip in new[] { "stand0", "walk0", "attack0", "death0" }) Assert.NotNull(zombie.FindClip(clip));
        Assert.True(zombie.Slots[zombie.SlotIndex("右手")].Displays.Count >= 2);
        Assert.True(zombie.SlotIndex("头部") >= 0 && zombie.SlotIndex("嘴") >= 0);
        var death = zombie.FindClip("death0")!;
        Assert.Equal(1, death.PlayCount);
        // DEATH must be the last event and sit exactly at the clip's end; changing the clip's
        // length without moving the event fails here.
        Assert.Equal(new EventKey(death.Duration, "DEATH"), death.Events[^1]);
        Assert.Contains(zombie.FindClip("walk0")!.Events, e => e.Name == "WALK1");
        Assert.Contains(zombie.FindClip("attack0")!.Events, e => e.Name == "ATTACK");

        var plant = lib.Get("archetype/shooting_plant");
        Assert.True(plant.BoneIndex("muzzle") >= 0);
        var attack = plant.FindClip("attack0")!;
        // The whole list is compared, so an extra event or a changed order in the plant's attack
        // fails, whereas the zombie's clips above need only contain theirs.
        Assert.Equal(new[] { "ATTACK", "ATTACK_END" }, attack.Events.Select(e => e.Name));
        Assert.Equal(attack.Duration, attack.Events[^1].T);

        Assert.Equal(3, lib.Get("archetype/blocker").Slots[0].Displays.Count);
    }
}
