namespace Ozmar;

/// <summary>The ids of the global shader matrices that content drawn by simulated cameras reads.</summary>
public static class ShaderConfig
{
    /// <summary>One view-projection, uploaded from an engine camera.</summary>
    public static readonly int IDOzmarMatrixVP = Shader.PropertyToId("ozmar_MatrixVP");

    /// <summary>Four view-projections, one for each slot of <see cref="CameraSimulatorUpdater.OzmarVPIndex"/>.</summary>
    public static readonly int IDOzmarMatrixVPArray = Shader.PropertyToId("ozmar_MatrixVPArray");
}
