using Ozmar;

namespace Game;

/// <summary>A cooldown bar. The scripts time the cooldown and hand in the fraction to show.</summary>
public sealed class CDNode : Component
{
    public SpriteBar Bar = null!;

    public void SetCD(float percent) => Bar.FillAmount = percent;

    /// <summary>Takes effect only before the bar's first update.</summary>
    public void SetCDType(SpriteBarType type) => Bar.SpriteBarType = type;
}
