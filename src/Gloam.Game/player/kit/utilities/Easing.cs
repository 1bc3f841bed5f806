namespace Kestrow.Brasswick;

/// <summary>The kit's one way of easing a value: a share of the remaining distance in every frame.</summary>
internal static class Easing
{
    public static float Fraction(float speed) => Maths.Clamp01(Clock.Delta * speed);

    public static float Toward(float value, float target, float speed) => float.Lerp(value, target, Fraction(speed));
}
