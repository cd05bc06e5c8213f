namespace Platform.UI;

/// <summary>What the latest creation from a package took.</summary>
public static class UIStats
{
    public static int LatestObjectCreation { get; set; }
    public static int LatestGraphicsCreation { get; set; }
}
