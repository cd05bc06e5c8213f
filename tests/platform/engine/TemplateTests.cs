/*
 * Checks that templates read from JSON build independent objects, can extend one another and
 * report mistakes by file and field. LampTemplate registers the sprite the lamp needs, then reads
 * the Lamp text or a changed copy of it. Fixture is the component being filled: it has fields of
 * several kinds and remembers in Awake the wattage it had been given by then.
 */
namespace Ozmar.Tests.Core;

public sealed class TemplateTests
{
    private const string Lamp = """
        {
          "name": "lamp",
          "components": [{
            "type": "Ozmar.Tests.Core.Fixture", "_watts": 40, "Bulb": "@arm/bulb", "Picture": "pear",
            "Parts": [{ "Where": "@arm", "Tint": "#ff000080" }], "Flicker": [[0, 0], [1, 2]]
          }],
          "children": [{
            "name": "arm", "position": [1, 2],
            "children": [{ "name": "bulb", "components": [{ "type": "SpriteRenderer", "SortingOrder": 3 }] }]
          }]
        }
        """;

    [Fact]
    public void Each_instance_gets_its_own_references_and_lists_before_it_wakes()
    {
        using var host = new TestHost();
        var template = LampTemplate(host);

        var (one, two) =
            (template.Instantiate().GetComponent<Fixture>()!, template.Instantiate().GetComponent<Fixture>()!);

        Assert.Equal(("lamp", "lamp"), (one.Name, two.Name));
        // 40 rather than the field's own 1 shows that values are set before Awake.
        Assert.Equal(40, two.WattsAtWake);
        Assert.Same(two.Transform.Find("arm/bulb"), two.Bulb.Transform);
        Assert.Same(two.Transform.Find("arm"), two.Parts[0].Where);
        Assert.NotSame(one.Parts, two.Parts);
        Assert.Same(host.Assets["pear"], one.Picture);
        Assert.Equal(new Color32(255, 0, 0, 128), (Color32)one.Parts[0].Tint);
        // Halfway between the keys (0, 0) and (1, 2).
        Assert.Equal(1, one.Flicker.Evaluate(0.5f));
    }

    [Fact]
    public void A_template_builds_on_another_whose_paths_stay_its_own()
    {
        using var host = new TestHost();
        host.Assets["lamp"] = LampTemplate(host);

        var desk = host.Instantiate("""
            { "children": [{
              "template": "lamp", "name": "left", "layer": "UI",
              "components": [{ "type": "Ozmar.Tests.Core.Fixture", "_watts": 60 }],
              "children": [{ "name": "arm", "scale": [2, 3] }]
            }] }
            """);

        // The component of the same type overrides the lamp's own instead of adding a second.
        var lamp = Assert.Single(desk.GetComponentsInChildren<Fixture>());
        var arm = desk.Transform.Find("left/arm")!;
        Assert.Equal((60, Layers.UI), (lamp.WattsAtWake, lamp.Bulb.SceneObject.Layer));
        // The position comes from the lamp and the scale from the desk, merged into one child by
        // its name.
        Assert.Equal((new Vector3(1, 2, 0), new Vector3(2, 3, 1)), (arm.LocalPosition, arm.LocalScale));
        Assert.Same(arm, lamp.Bulb.Transform.Parent);
    }

    /// <summary>
    /// Each case replaces right with wrong in Lamp and expects message in the error. Turning
    /// Order": 3 into Layer": "Attic", for example, changes SortingOrder into SortingLayer.
    /// </summary>
    [Theory]
    [InlineData(": 3", ": 1.5", "children[0].children[0].components[0].SortingOrder: expected a whole")]
    [InlineData("\"SortingOrder\"", "\"Order\"", "components[0].Order: SpriteRenderer has no such field")]
    [InlineData("Order\": 3", "Layer\": \"Attic\"", "SortingLayer: There is no sorting layer \"Attic\"")]
    [InlineData("\"SpriteRenderer\"", "\"System.Object\"", "type: there is no Component class")]
    [InlineData("@arm/bulb", "@arm/shade", "components[0].Bulb: there is no object \"shade\" under \"arm\"")]
    [InlineData("@arm/bulb", "@arm", "Bulb: \"arm\" has no such SpriteRenderer")]
    [InlineData("\"pear\"", "\"plum\"", "Picture: there is no Sprite \"plum\"")]
    [InlineData("\"position\"", "\"place\"", "children[0].place: unknown field")]
    [InlineData("[1, 2],", "[1, 2]", "line 9, column 5: not valid JSON: expected a comma, } or ] before '\"'")]
    public void A_mistake_is_reported_with_its_file_and_field(string right, string wrong, string message)
    {
        using var host = new TestHost();

        // Both steps run inside the lambda, so a mistake may surface on reading or on
        // instantiating.
        var error = Assert.Throws<ContentException>(() => LampTemplate(host, Lamp.Replace(right, wrong)).Instantiate());

        Assert.StartsWith("lamp.template.json: ", error.Message);
        Assert.Contains(message, error.Message);
        // A failed build leaves no objects behind.
        Assert.Equal(0, SceneObject.LiveCount);
    }

    private static ObjectTemplate LampTemplate(TestHost host, string json = Lamp)
    {
        host.Assets["pear"] = host.SolidSprite(Color.White);
        return ObjectTemplate.Read(host.Parse(json, "lamp.template.json"));
    }
}

internal sealed class Fixture : Component
{
    public SpriteRenderer Bulb = null!;
    public Sprite Picture = null!;
    public List<Part> Parts = [];
    public Curve Flicker = null!;

    /// <summary>
    /// Private and readonly, yet templates set it by name; 1 remains only where they do not.
    /// </summary>
    private readonly int _watts = 1;

    public int WattsAtWake { get; private set; }

    protected override void Awake() => WattsAtWake = _watts;

    internal record struct Part(Transform Where, Color Tint);
}
