/*
 * Picks the lights for one layer and hands them to shader programs. Gather takes the brightest
 * directional light as key and up to four others as extras, and keeps them until the pass number
 * changes. ApplyTo sends what was last gathered, so Gather must run first in each pass.
 */
namespace Pelko.Desktop;

/// <summary>The lights that fall on one layer: the key light, and a few more.</summary>
internal sealed class LayerLights
{
    private const int MaxExtraLights = 4;

    /// <summary>From above, a little to the left of the default camera.</summary>
    private static readonly Vector3 DefaultKeyDirection = Vector3.Normalize(new(-0.35f, 0.7f, -0.62f));

    private readonly Vector4[] places = new Vector4[MaxExtraLights];
    private readonly Vector4[] colors = new Vector4[MaxExtraLights];
    private Vector4 keyColor;
    private int gatheredInPass;

    /// <summary>Towards the light.</summary>
    public Vector3 KeyDirection { get; private set; }

    public int ExtraCount { get; private set; }

    public LayerLights Gather(int layer, int pass)
    {
        // Only the pass is compared, so an instance must keep to one layer.
        if (gatheredInPass == pass)
            return this;

        gatheredInPass = pass;
        var key = FindKey(layer);
        KeyDirection = -key?.Transform.Forward ?? DefaultKeyDirection;
        // Alpha carries the intensity; without a key light, white at full strength stands in.
        keyColor = key?.Color.WithAlpha(key.Intensity).ToVector() ?? Vector4.One;
        ExtraCount = 0;
        foreach (var light in Light.All)
        {
            // Extras are taken in the order of the list, not by brightness; those past the fourth
            // are dropped.
            if (light == key || !FallsOn(light, layer) || ExtraCount == MaxExtraLights)
                continue;

            // W tells the kinds apart: a point light of range 8 stores its position and 0.125,
            // others their direction and 0.
            places[ExtraCount] = light.Type == LightType.Point ? new(light.Transform.Position, 1f / light.Range) : new(-light.Transform.Forward, 0f);
            colors[ExtraCount++] = light.Color.ToVector() * light.Intensity;
        }

        return this;
    }

    public void ApplyTo(ShaderProgram program)
    {
        program.Set("keyDirection", new Vector4(KeyDirection, 0f));
        program.Set("keyColor", keyColor);
        if (ExtraCount == 0)
            return;

        // Entries past the count may be left from an earlier pass, so they are cut off.
        program.Set("lightPlaces", places.AsSpan(0, ExtraCount));
        program.Set("lightColors", colors.AsSpan(0, ExtraCount));
    }

    private static bool FallsOn(Light light, int layer) => light is { Intensity: > 0f, Range: > 0f } && light.CullingMask.Contains(layer);

    private static Light? FindKey(int layer)
    {
        Light? brightest = null;
        foreach (var light in Light.All)
        {
            // On equal intensity the earlier light stays key.
            if (light.Type == LightType.Directional && FallsOn(light, layer) && light.Intensity > (brightest?.Intensity ?? 0f))
                brightest = light;
        }

        return brightest;
    }
}
