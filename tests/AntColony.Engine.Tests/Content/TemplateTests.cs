/*
 * Checks how YAML templates become scene objects: including parts with parameters, copying a
 * sibling with changes, cloning, and reporting mistakes. The nested Sample component is named in
 * the YAML by its class name and exposes its marked properties as settings, through which the
 * tests read back the results.
 */
namespace AntColony.Engine.Tests.Content;

public sealed class TemplateTests : StageTest
{
    [Fact]
    public void IncludesTakeParametersAndOverrides()
    {
        WriteContent("parts.yaml", """
            params: {unit: 10}
            /Button:
              params: {label: none, width: 2}
              Sample: {note: "say $label", count: =($width + 1) * $unit}
              /Icon: {tag: Icon}
              /Badge:
            """);
        var root = Spawn("""
            /First:
              include: parts#Button
              with: {label: go, width: 4}
              /Badge: none
            /Second: {like: First, Sample: stop}
            /Second/Icon: {active: false}
            """);

        var (first, second) = (root.Find("First")!.Require<Sample>(), root.Find("Second")!.Require<Sample>());
        // The count is (4 + 1) × 10 = 50, with width from the include and unit from the top of
        // parts.yaml. A bare "Sample: stop" replaces only the main setting, so Second keeps the
        // 50.
        Assert.Equal(("say go", 50, "stop", 50), (first.Note, first.Count, second.Note, second.Count));
        // Badge was removed by "none" in First, and Second inherits that removal.
        Assert.Equal([("Icon", true)], first.Owner.Children.Select(child => (child.Tag, child.IsActive)));
        Assert.Equal([("Icon", false)], second.Owner.Children.Select(child => (child.Tag, child.IsActive)));
    }

    [Fact]
    public void ACloneRefersIntoItselfAndLeavesRunningStateBehind()
    {
        var outsider = new SceneObject("Outsider");
        var source = Spawn("{Sample: {targets: [Inner]}, /Inner: }").Require<Sample>();
        source.Targets.Add(outsider);
        source.Unmarked = 5;

        var copy = source.Owner.Clone().Require<Sample>();
        // A reference to an object inside the cloned tree moves to its copy; one to an object
        // outside stays as it is.
        Assert.Equal([copy.Owner.Find("Inner")!, outsider], copy.Targets);
        // Unmarked carries no Setting attribute, so its 5 is not carried over.
        Assert.Equal(0, copy.Unmarked);
    }

    /// <summary>
    /// "positon" is misspelt on purpose, as an unknown key, and "include: broken" names the very
    /// file the test writes.
    /// </summary>
    [Theory]
    [InlineData("Nonsense: {}", "no component 'Nonsense'")]
    [InlineData("Sample: {colour: 1}", "no setting 'colour'")]
    [InlineData("Sample: {count: many}", "not a number")]
    [InlineData("Sample: {targets: [Lost]}", "no object 'Lost'")]
    [InlineData("Sample: {count: $lost}", "no parameter '$lost'")]
    [InlineData("include: lost", "no file 'lost.yaml'")]
    [InlineData("include: broken", "includes itself")]
    [InlineData("/Lost/Child: {}", "no child 'Lost'")]
    [InlineData("positon: 1", "no 'positon'")]
    [InlineData("tag: a: b", "")]
    public void AMistakeNamesItsFileAndLine(string line, string problem)
    {
        WriteContent("broken.yaml", $"name: Broken\n{line}\n");
        var error = Assert.Throws<ContentException>(() => Template.Load("broken"));
        Assert.StartsWith("broken.yaml:2: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    private sealed class Sample : Component
    {
        /// <summary>
        /// The main setting takes the value when a component is given plain text instead of a map.
        /// </summary>
        [Setting(Main = true)]
        public string Note { get; set; } = "";

        [Setting]
        public int Count { get; set; }

        [Setting]
        public List<SceneObject> Targets { get; set; } = [];

        public int Unmarked { get; set; }
    }
}
