using Platform.UI;

namespace Game;

/// <summary>Keeps a flow shader told of the extent of the UI mesh that it colours.</summary>
public static class TMPFlowShaderHelper
{
    /// <summary>Gives the object a copy of the material, and takes over its mesh-update callback.</summary>
    public static void ReplaceMaterial(DisplayObject displayObject, Material material)
    {
        var graphics = displayObject.Graphics ??
            throw new ArgumentException("The display object draws nothing itself.", nameof(displayObject));
        displayObject.Material = new Material(material);
        UpdateMaterial(graphics);
        graphics.MeshUpdated = UpdateMaterial;
    }

    public static void UpdateMaterial(UIGraphics graphics)
    {
        var bounds = graphics.Mesh.Bounds;
        var extent = new Vector4(bounds.Size.X, bounds.Size.Y, bounds.Min.X, bounds.Max.Y);
        graphics.Properties.SetVector(TMPFlowShaderUtilities.ID_FontMesh, extent);
    }
}

/// <summary>The flow shader's property ids. The texture and the speed come with the material.</summary>
public static class TMPFlowShaderUtilities
{
    public static readonly int ID_FlowTex = Shader.PropertyToId("_FlowTex");
    public static readonly int ID_Flow = Shader.PropertyToId("_FlowSpeed");
    public static readonly int ID_FontMesh = Shader.PropertyToId("_FontMesh");
}
