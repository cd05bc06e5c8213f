/// <summary>Marks the bones of a skeleton in test scenes; it does nothing by itself.</summary>
public sealed class BoneRenderer : Component;
