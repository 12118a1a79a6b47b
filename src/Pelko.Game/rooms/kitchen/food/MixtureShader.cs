namespace Pelko.Kitchen;

/// <summary>The values of the shader that shows a mixture, in a bottle and in the blender's bowl.</summary>
public static class MixtureShader
{
    public const string Background = "_BackgroundTex";
    public const string Overlay = "_OverlayTex";
    public const string Noise = "_NoiseTex";
    public const string NoiseOffset = "_NoiseTexOffset";
    public const string BlendFactor = "_BlendFactor";
    public const string BlendStretch = "_BlendStrach";
    public const string FirstColor = "_FirstColor";
    public const string SecondColor = "_SecondColor";
}
