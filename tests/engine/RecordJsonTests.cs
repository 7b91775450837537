/*
 * Pins down the JSON that records are stored as, and how forgiving reading it is. Sample gathers
 * one field of each supported kind with defaults that differ from the type's own, so a lost or
 * overwritten value shows. The tests write it, read it back, and read texts that are incomplete or
 * wrong. The last one covers JsonData, a separate and far more lenient reader that answers with
 * empty values where RecordJson throws.
 */
using System.Text.Json;
using Zorvane.Foundation;

namespace Zorvane.Tests.Engine;

public sealed class RecordJsonTests
{
    /// <summary>
    /// The gap between the values shows that the number is stored, 7 for Keen, and not the
    /// position.
    /// </summary>
    enum Mood { Calm, Keen = 7 }

    class Gate
    {
        public int session = 1;
        public int levels = 4;
    }

    class Versioned
    {
        public int version = 2;
    }

    sealed class Sample : Versioned
    {
        public string name = "new";
        public string? note = "none yet";
        /// <summary>
        /// Private, so it is stored only because of its attribute. The value is too large for a
        /// double to hold exactly, so a detour through one would change it.
        /// </summary>
        [Stored] long _time = long.MaxValue - 1;
        public Mood mood = Mood.Keen;
        public float share = 0.1f;
        public Gate gate = new() { levels = 9 };
        public List<Gate> gates = [];
        public bool[] flags = [true];
        public UDictionary<Mood, string> table = new() { [Mood.Keen] = "k", [Mood.Calm] = "c" };
        public Dictionary<int, int> plain = new() { [1] = 1 };
        [NotStored] public int passing = 3;

        public long Time { get => _time; set => _time = value; }
    }

    /// <summary>
    /// Fields of the base class come first, enums become numbers, and UDictionary becomes two
    /// parallel lists. The plain Dictionary and the field marked NotStored are absent. Trim applies
    /// to the second literal only, whose leading space keeps its first quote apart from the
    /// delimiter.
    /// </summary>
    [Fact]
    public void WritesTheStoredFieldsInDeclarationOrder() => Assert.Equal(
        """{"version":2,"name":"new","note":"none yet","_time":9223372036854775806,"mood":7,"share":0.1,"""
        + """ "gate":{"session":1,"levels":9},"gates":[],"flags":[true],"table":{"keys":[7,0],"values":["k","c"]}}""".Trim(),
        RecordJson.ToJson(new Sample()));

    [Fact]
    public void ReadsBackWhatItWrote()
    {
        var written = new Sample { name = "\"Ž\\\n", note = null, Time = long.MinValue + 1, share = float.NaN, gates = [new()] };
        // The default table has both entries, so reading must replace it; merging would bring Calm
        // back.
        written.table.Remove(Mood.Calm);
        string json = RecordJson.ToJson(written);

        var read = RecordJson.FromJson<Sample>(json)!;

        Assert.Equal((written.name, null, written.Time, float.NaN), (read.name, read.note, read.Time, read.share));
        Assert.Equal(written.table, read.table);
        // Comparing the texts also covers the fields that are not compared one by one.
        Assert.Equal(json, RecordJson.ToJson(read));
    }

    [Fact]
    public void WhatTheTextLacksKeepsItsDefault()
    {
        var read = RecordJson.FromJson<Sample>(
            """{"unknown":[1],"name":null,"gates":null,"gate":{"session":3.0},"passing":8}""")!;

        // A null does not displace the default of "name", whose type is not nullable, though
        // "note" accepts one. Levels stays 9, the default set by Sample and not the 4 of Gate, so
        // the nested object is read into the existing one. 3.0 passes as a whole number, and
        // "passing" is ignored.
        Assert.Equal(("new", 3, 9, 3), (read.name, read.gate.session, read.gate.levels, read.passing));
        Assert.Empty(read.gates);
        Assert.Null(RecordJson.FromJson<Sample>(" "));
    }

    /// <summary>
    /// In order: text cut short, an array for an object, a word for a number, a number beyond int,
    /// a null element in a list, and an object for an array.
    /// </summary>
    [Theory]
    [InlineData("""{"name":"cut""")]
    [InlineData("[]")]
    [InlineData("""{"version":"many"}""")]
    [InlineData("""{"version":3000000000}""")]
    [InlineData("""{"gates":[null]}""")]
    [InlineData("""{"flags":{}}""")]
    public void RefusesWhatDoesNotFit(string json) => Assert.ThrowsAny<JsonException>(() => RecordJson.FromJson<Sample>(json));

    [Fact]
    public void ADictionaryWithUnevenListsSaysSo()
    {
        var error = Assert.Throws<InvalidDataException>(
            () => RecordJson.FromJson<UDictionary<int, int>>("""{"keys":[1,2,3],"values":[1,2]}"""));
        Assert.StartsWith("there are 3 keys and 2 values", error.Message);
    }

    [Fact]
    public void TheNestedReaderForgivesWhatIsMissingOrOfAnotherKind()
    {
        var root = JsonData.Parse("""{"list":[{"n":"12"},2.9,true],"inner":{"a":1},"none":null,}""");

        // Numbers in quotes are parsed and fractions are cut off, so 2.9 gives 2. The comma before
        // the closing brace is tolerated too.
        Assert.Equal((12, 2, true), (root["list"][0]["n"].AsInt, root["list"][1].AsInt, root["list"][2].AsBool));
        // A missing key, an index out of range or a step into nothing yields another empty node,
        // so a chain of lookups needs no checks on the way.
        Assert.Equal((0, "", false), (root["no"][4]["such"].AsInt, root["none"].AsText, root["list"][-1].AsBool));
        Assert.Empty(root["no"].Children);
        Assert.Equal(["list", "inner", "none"], root.Members.Select(member => member.Key));
        Assert.Equal("""{"a":1}""", root["inner"].AsText);
        Assert.True(root.HasKey("none"));
    }
}
