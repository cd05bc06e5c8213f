using Ozmar;

namespace Game;

/// <summary>A thorn's bar of one to three segments, one for each stage of clearing it.</summary>
public sealed class MergeThorn : Component
{
    private const int NoBar = -1;
    private const int MostSegments = 3;

    // By the number of segments, from one.
    private static readonly (float FirstX, float Step, float BackWidth, float FillWidth)[] Layouts =
    [
        (0.013f, 0, 0.9f, 0.86f),
        (-0.199f, 0.441f, 0.45f, 0.43f),
        (-0.268f, 0.284f, 0.3f, 0.28f),
    ];

    public SpriteLoader? IconItem;

    /// <summary>The segments.</summary>
    public SceneObject[] Bars = [];

    /// <summary>The segments' backgrounds.</summary>
    public SpriteRenderer[] Bars1 = [];

    /// <summary>The segments' fills.</summary>
    public SpriteRenderer[] Bars2 = [];

    public SceneObject? Bar;

    /// <summary>Lays out that many segments; −1 hides them all, and any other number changes nothing.</summary>
    public void SetOriginStage(int stage)
    {
        if (stage == NoBar)
            Array.ForEach(Bars, segment => segment.SetActive(false));
        if (stage is < 1 or > MostSegments)
            return;

        var layout = Layouts[stage - 1];
        for (var i = 0; i < MostSegments; i++)
            Bars[i].SetActive(i < stage);
        for (var i = 0; i < stage; i++)
        {
            Bars[i].Transform.LocalPosition = new(layout.FirstX + layout.Step * i, 0, 0);
            Bars1[i].Size = Bars1[i].Size with { X = layout.BackWidth };
            Bars2[i].Size = Bars2[i].Size with { X = layout.FillWidth };
        }
    }

    /// <summary>Fills that many segments; a number outside 0 to 3 changes nothing.</summary>
    public void SetCurStage(int stage)
    {
        if (stage is < 0 or > MostSegments)
            return;
        for (var i = 0; i < MostSegments; i++)
            Bars2[i].SceneObject.SetActive(i < stage);
    }
}
