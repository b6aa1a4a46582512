namespace Torvello.Desktop;

/// <summary>The uniform block of <c>common.glsl</c>, field for field.</summary>
internal readonly record struct ViewUniforms(
    Matrix4x4 ViewProjection, Matrix4x4 WorldToShadow, Vector4 NearShadow, Vector4 Eye, Vector4 ToSun,
    Colour Sunlight, Colour SkyLight, Colour GroundLight, Colour Zenith, Colour Horizon);
