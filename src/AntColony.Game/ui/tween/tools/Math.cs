namespace AntColony.Tweening;

/// <summary>The arithmetic of tweens and springs. Springs work in steps of one millisecond.</summary>
public static class Math
{
    private const float StepSeconds = 0.001f;
    private const float DampenedTravel = 0.06f;

    /// <summary>Not clamped.</summary>
    public static float Lerp(float from, float to, float factor) => to * factor + (1 - factor) * from;

    /// <summary>The share of the remaining way that a spring covers in this time.</summary>
    public static float SpringLerp(float strength, float deltaTime) => SpringLerp(0, 1, strength, deltaTime);

    public static float SpringLerp(float from, float to, float strength, float deltaTime)
    {
        float share = float.Clamp(strength * StepSeconds, 0, 1);
        for (int step = Steps(deltaTime); step > 0; step--)
        {
            from += (to - from) * share;
        }

        return from;
    }

    public static Vector2 SpringLerp(Vector2 from, Vector2 to, float strength, float deltaTime) =>
        Vector2.Lerp(from, to, SpringLerp(strength, deltaTime));

    public static Vector3 SpringLerp(Vector3 from, Vector3 to, float strength, float deltaTime) =>
        Vector3.Lerp(from, to, SpringLerp(strength, deltaTime));

    public static Quaternion SpringLerp(Quaternion from, Quaternion to, float strength, float deltaTime) =>
        Quaternion.Slerp(from, to, SpringLerp(strength, deltaTime));

    /// <summary>Slows a velocity down over this time and returns the way travelled meanwhile.</summary>
    public static Vector3 SpringDampen(ref Vector3 velocity, float strength, float deltaTime)
    {
        int steps = Steps(deltaTime);
        float damping = 1 - strength * StepSeconds;
        float left = MathF.Pow(damping, steps);
        var total = velocity * (damping == 1 ? steps : (left - 1) / MathF.Log(damping));
        velocity *= left;
        return total * DampenedTravel;
    }

    public static Vector2 SpringDampen(ref Vector2 velocity, float strength, float deltaTime)
    {
        var spatial = new Vector3(velocity, 0);
        var travelled = SpringDampen(ref spatial, strength, deltaTime);
        velocity = spatial.AsVector2();
        return travelled.AsVector2();
    }

    private static int Steps(float deltaTime) => (int)MathF.Round(MathF.Min(deltaTime, 1) * 1000);
}
