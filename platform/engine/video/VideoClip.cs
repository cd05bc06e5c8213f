namespace Platform;

/// <summary>A video as an asset type. The packer imports none, so no key leads to one.</summary>
public sealed class VideoClip : EngineObject;
