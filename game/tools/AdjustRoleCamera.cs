namespace Ozmar;

/// <summary>Marks the camera of a role in test scenes; it does nothing by itself.</summary>
public sealed class AdjustRoleCamera : Component;
