namespace Quorvant.Engine;

/// <summary>The formulas of the eases. Each family is given by its "in" form, from which the other two are mirrored.</summary>
public static class Eases
{
    /// <summary>The ease of a tween that is given none.</summary>
    public const Ease Default = Ease.OutQuad;

    private const int FormsPerFamily = 3;

    public static float Evaluate(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1) return Maths.Clamp01(t);

        var form = (ease - Ease.InSine) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi((1 - t) * 20 / 3),
        _ => Bounces(1 - t),
    };

    /// <summary>The height of a ball dropped from 1 that keeps half its speed at each bounce, three times.</summary>
    private static float Bounces(float t)
    {
        var time = t * 2.75f;
        var (top, halfWidth) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return halfWidth * halfWidth - (time - top) * (time - top);
    }
}
