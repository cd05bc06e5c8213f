namespace Game;

/// <summary>The game's own name for the component that feeds a UI loader from the remote image cache.</summary>
public sealed class LoadImage : Ozmar.LoadImage;
