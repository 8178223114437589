/*
 * Moves a light's colour and the scene's ambient colour together, blending from whatever they are
 * at the time of the call to one of two public colour pairs.
 */
namespace Pizza;

/// <summary>Fades the light and the ambient colour between the dining room's mood and the dough table's.</summary>
public sealed class RoomLight : Component
{
    public Color roomLightColor, roomAmbientLightColor, doughTableColor, doughTableAmbientColor;

    Light Light => field ??= Node.Get<Light>();

    public void UpdateToRoom() => UpdateLight(roomLightColor, roomAmbientLightColor, 1);

    public void UpdateToDoughTable(float duration)
    {
        // A duration of zero or less sets both colours at once, without a tween.
        if (duration > 0) UpdateLight(doughTableColor, doughTableAmbientColor, duration);
        else (Light.Color, Lighting.Ambient) = (doughTableColor, doughTableAmbientColor);
    }

    void UpdateLight(Color endLightColor, Color endAmbientColor, float duration)
    {
        // Both starts are read once, outside the callback; read inside it, they would already be
        // partly blended.
        var (startLight, startAmbient) = (Light.Color, Lighting.Ambient);
        new TweenChannel().Start(this, duration, rate =>
        {
            Light.Color = Maths.Lerp(startLight, endLightColor, rate);
            Lighting.Ambient = Maths.Lerp(startAmbient, endAmbientColor, rate);
        });
    }
}
