/*
 * Builds the merge level that the tests share and offers helpers to move pieces, read cells and
 * fill the box. The constructor registers the cell template and the clips, instantiates the level
 * from JSON and runs one frame; a derived test class then works through Box, Item() and At().
 * Positions passed to At() are in cells from the box's lower left corner, and the helpers turn
 * them into world units with the fixed origin (-3, -1), so moving the box in the JSON means
 * changing them too.
 */
using Game;

namespace Ozmar.Tests.SmallMerge;

/// <summary>
/// A level whose box has 6 x 3 cells of edge 1, with its lower left at (-3, -1) and cell (4, 2) blocked. Its pieces
/// are "a" (1 x 2) and "b" (1 x 1), merged by the recipe "join", "c" (2 x 1) that folds alone, and the single "d".
/// </summary>
public abstract class SmallMergeFixture : IDisposable
{
    /// <summary>
    /// The time in both clips at which the piece they animate is switched off.
    /// </summary>
    protected const float MergeSeconds = 0.5f;

    protected SmallMergeFixture(string? developmentScene = null, bool graphics = false)
    {
        Host = new TestHost(graphics: graphics, developmentScene: developmentScene);
        // The assets have to exist before the level is instantiated, since its JSON refers to them
        // by name.
        Host.Assets["cell"] = ObjectTemplate.Read(Host.Parse("""
            {
              "scale": 0.5,
              "components": [{ "type": "SpriteRenderer" }, { "type": "Game.SmallMergeGrid", "Sprite": "@." }]
            }
            """));
        // "join" switches off "b" and "fold" switches off "c". The paths start at the level's
        // object, which carries the ClipAnimation and has the pieces as children.
        foreach (var (clip, piece) in (ReadOnlySpan<(string, string)>)[("join", "b"), ("fold", "c")])
        {
            Host.Assets[clip] = AnimationClip.Read(Host.Parse($$"""
                {
                  "name": "{{clip}}",
                  "tracks": [
                    { "path": "{{piece}}", "property": "active", "keys": [[0, true], [{{MergeSeconds}}, false]] }
                  ]
                }
                """));
        }

        Level = Host.Instantiate($$"""
            {
              "components": [
                { "type": "ClipAnimation", "Clips": ["join", "fold"] },
                {
                  "type": "Game.SmallMergeLevel", "box": "@box",
                  "mergeItemGroups": [
                    { "name": "join", "sourceItem1": "@a", "sourceItem2": "@b", "mergeAnimation": "join" },
                    { "name": "fold", "sourceItem1": "@c", "mergeAnimation": "fold" }
                  ],
                  "singleItems": ["@d"]
                }
              ],
              "children": [
                {
                  "name": "box", "position": [-3, -1],
                  "components": [
                    {
                      "type": "Game.SmallMergeBox", "Size": [6, 3], "gridSize": 1, "gridPrefab": "cell",
                      "blockedPositions": [[4, 2]]
                    }
                  ],
                  "children": [{ "name": "begin" }]
                },
                {{Piece("a", 1, 2)}}, {{Piece("b", 1, 1)}}, {{Piece("c", 2, 1)}}, {{Piece("d", 1, 1)}}
              ]
            }
            """).GetComponent<SmallMergeLevel>()!;
        Host.Step();
    }

    protected TestHost Host { get; }
    protected SmallMergeLevel Level { get; }
    protected SmallMergeBox Box => Level.box;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected SmallMergeItem Item(string name) => Level.Transform.Find(name)!.GetComponent<SmallMergeItem>()!;

    /// <summary>Moves a piece so that its centre lies <paramref name="x"/> cells from the box's left edge.</summary>
    protected SmallMergeItem At(string name, float x, float y)
    {
        var item = Item(name);
        // With no offset, At("c", 2.5, 0.5) puts the piece at (-0.5, -0.5). The depth of 5 is
        // deliberately off the box's plane, so a test can see whether placing corrects it.
        item.Transform.Position = new(-3 + x - item.gridOffset.X, -1 + y - item.gridOffset.Y, 5);
        return item;
    }

    protected SmallMergeGrid Cell(int x, int y) => Box.Transform.Find($"Grid_{x}_{y}")!.GetComponent<SmallMergeGrid>()!;

    /// <summary>What the box shows, top row first: "." clear, "y" yellow, "g" green.</summary>
    protected string Shown()
    {
        var rows = new List<string>();
        // Counts down from the highest row because y grows upwards while the text reads from the
        // top.
        for (var y = Box.Size.Y - 1; y >= 0; y--)
        {
            // The first matching arm wins: a cell with zero alpha is clear whatever its other
            // channels hold, and one with both red and green full reads as yellow, not green.
            rows.Add(string.Concat(Enumerable.Range(0, Box.Size.X).Select(x => Cell(x, y).Sprite.Color switch
            {
                { A: 0 } => '.',
                { R: 1 } => 'y',
                { G: 1 } => 'g',
                _ => '?',
            })));
        }

        return string.Join('/', rows);
    }

    /// <summary>Covers every usable cell that is still free with a piece of its own.</summary>
    protected void FillBox()
    {
        for (var x = 0; x < Box.Size.X; x++)
        {
            for (var y = 0; y < Box.Size.Y; y++)
            {
                // A blocked cell would refuse the filler and fail the assertion below, and an
                // occupied one already has its piece.
                if (Box.IsGridBlocked(x, y) || Box.IsGridOccupied(x, y))
                    continue;
                var filler = Host.Instantiate(Piece($"filler_{x}_{y}", 1, 1)).GetComponent<SmallMergeItem>()!;
                Host.Step();
                // The middle of the cell: for (0, 0) this is (-2.5, -0.5).
                filler.Transform.Position = new(-3 + x + 0.5f, -1 + y + 0.5f, 0);
                Assert.True(Box.TryPlaceItem(filler));
            }
        }
    }

    private string Piece(string name, int width, int height)
    {
        // Sprites have 100 pixels to a unit, so the picture covers exactly the piece's cells. It
        // is registered while the JSON text is being built, hence before that text is
        // instantiated; pieces of equal size share one name.
        Host.Assets[$"{width}x{height}"] = Host.SolidSprite(Color.White, 100 * width, 100 * height);
        return $$"""
            {
              "name": "{{name}}", "position": [0, -5],
              "components": [{ "type": "Game.SmallMergeItem", "Size": [{{width}}, {{height}}] }],
              "children": [
                { "name": "sprite", "components": [{ "type": "SpriteRenderer", "Sprite": "{{width}}x{{height}}" }] }
              ]
            }
            """;
    }
}
