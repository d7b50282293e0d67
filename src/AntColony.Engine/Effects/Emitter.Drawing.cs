/*
 * Nothing about a particle is moved from frame to frame: Draw works out place, turn, size and
 * colour from its age and its seed alone. Each particle gets a fresh Jitter from its seed, and
 * Draw, Fly and Birth take numbers from it in a fixed order, so it gets the same ones on each
 * drawing. Adding, dropping or reordering a call to Next changes the look of all that is drawn
 * after it.
 */
namespace AntColony.Engine.Effects;

// Works out where each particle is by now, and how it looks.
public sealed partial class Emitter
{
    /// <summary>
    /// On a screen, particles are drawn in their place in the tree, clipped like the rest, until they are given a sorting order
    /// that lifts them above their canvas.
    /// </summary>
    internal bool DrawsWithCanvas =>
        Owner.GetInParent<UiCanvas>() is { } canvas && SortingOrder < Math.Max(1, canvas.DrawingOrder);

    /// <summary>
    /// Draw relies on this, as it uses Sprite without a check for null.
    /// </summary>
    internal bool HasPicture => particles.Count > 0 && Sprite is not null;

    /// <summary>
    /// Under a canvas, only an emitter lifted above it is seen here: by the usual test if the root
    /// canvas is in the world, otherwise by that canvas's camera alone.
    /// </summary>
    public override bool IsSeenBy(Camera camera) => HasPicture && (Owner.GetInParent<UiCanvas>() is { } canvas
        ? !DrawsWithCanvas && (canvas.Root.InWorld ? base.IsSeenBy(camera) : canvas.Camera == camera)
        : base.IsSeenBy(camera));

    public override void Fill(TriangleBatch batch)
    {
        float alpha = 1;
        // Groups multiply: two ancestors at 0.5 leave 0.25.
        for (var node = Owner; node is not null; node = node.Parent)
        {
            alpha *= UiGroup.AlphaOf(node);
        }

        batch.DepthTest = !OnTop && Owner.GetInParent<UiCanvas>() is null;
        Draw(batch, alpha);
    }

    internal void Draw(TriangleBatch batch, float alpha)
    {
        // Rotation and scale only; the position is added separately for each quad, because it may
        // be the birthplace instead. Size follows the scale of the x axis.
        var toView = Owner.WorldMatrix with { Translation = Vector3.Zero };
        float scale = Vector3.TransformNormal(Vector3.UnitX, toView).Length();
        var position = Owner.Position;
        batch.Prepare(Sprite!, Size.Max * scale, position);
        batch.Blend = Additive ? Blend.Additive : Blend.Alpha;
        var facing = batch.Camera.Owner.Rotation;
        var (right, up) = Facing == ParticleFacing.Ground
            ? (Vector3.UnitX, Vector3.UnitZ)
            : (Vector3.Transform(Vector3.UnitX, facing), Vector3.Transform(Vector3.UnitY, facing));
        foreach (var particle in particles)
        {
            var random = new Jitter(particle.Seed);
            float age = (float)(clock - particle.Born);
            float progress = age / Life.At(random.Next());
            if (progress >= 1 && !Steady)
            {
                continue;
            }

            // Only the curves repeat for a steady emitter: with a life of 2 and an age of 5,
            // progress 2.5 becomes 0.5, while Fly still gets the full age.
            progress %= 1;
            var (offset, velocity) = Fly(particle.Around, age, ref random);
            float angle = float.DegreesToRadians(Turn.At(random.Next()) + Spin.At(random.Next()) * age);
            if (Facing == ParticleFacing.Motion)
            {
                velocity = Vector3.TransformNormal(velocity, toView);
                // The angle that turns the quad's up side along the motion: 0 for a velocity along
                // up, minus 90 degrees for one along right.
                angle += MathF.Atan2(-Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
            }

            float half = Size.At(random.Next()) * (Grow?.Evaluate(progress) ?? 1) * scale / 2;
            // The cosine squeezes the height to nothing and on to a mirrored quad, then back. The
            // random part sets the particles out of step.
            float height = Stretch * (Tumble > 0 ? MathF.Cos((age * Tumble + random.Next()) * MathF.Tau) : 1);
            var (sin, cos) = MathF.SinCos(angle);
            batch.AddQuad(
                (InWorld ? particle.Birthplace : position) - batch.Origin + Vector3.TransformNormal(offset, toView),
                (right * cos + up * sin) * half,
                (up * cos - right * sin) * half * height,
                ColorAt(progress, random.Next(), alpha));
        }
    }

    /// <summary>
    /// Solves the motion in closed form, so any age can be asked for directly. With drag, speed
    /// decays as e^(-Drag * age); coasted is the integral of that and fallen the integral of
    /// coasted. Drag 2 at age 1 gives about 0.14, 0.43 and 0.28. Without drag the divisions would
    /// be by zero, so the plain age and age² / 2 stand in.
    /// </summary>
    private (Vector3 Offset, Vector3 Velocity) Fly(float around, float age, ref Jitter random)
    {
        var (start, direction) = Birth(around, ref random);
        var launch = direction * Speed.At(random.Next());
        var pull = new Vector3(0, -Gravity, 0);
        float kept = MathF.Exp(-Drag * age);
        float coasted = Drag > 0 ? (1 - kept) / Drag : age;
        float fallen = Drag > 0 ? (age - coasted) / Drag : age * age / 2;
        var offset = start + launch * coasted + pull * fallen + Drift * age;
        if (Swirl != 0)
        {
            offset = Maths.Euler(0, Swirl * age, 0).Rotate(offset);
        }

        return (offset, launch * kept + pull * coasted + Drift);
    }

    private (Vector3 Start, Vector3 Direction) Birth(float around, ref Jitter random)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(around * Arc));
        var outwards = new Vector3(cos, 0, sin);
        // A unit vector of the given height, which must lie from -1 to 1 for the root to exist.
        Vector3 Raised(float height) => outwards * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;

        // Shared by direction and start, so a cone's outermost particles also lean the most: share
        // 0.25 with Spread 25 gives 12.5 degrees at half the radius. The root spreads them evenly
        // over the disc.
        float share = random.Next();
        var direction = Shape switch
        {
            EmitterShape.Cone => Raised(MathF.Cos(float.DegreesToRadians(Spread) * MathF.Sqrt(share))),
            EmitterShape.Sphere => Raised(share * 2 - 1),
            EmitterShape.Dome => Raised(share),
            EmitterShape.Ring => outwards,
            EmitterShape.Circle => new Vector3(cos, sin, 0),
            _ => Vector3.UnitY,
        };
        var start = Shape switch
        {
            EmitterShape.Cone => outwards * Radius * MathF.Sqrt(share),
            EmitterShape.Box => new Vector3(random.Signed(), random.Signed(), random.Signed()) * Box / 2,
            _ => direction * Radius,
        };
        return (start, direction);
    }

    private Color ColorAt(float progress, float pick, float alpha)
    {
        // The pick must stay below 1, or the index would run past the end.
        var color = Colors.Length > 0 ? Colors[(int)(pick * Colors.Length)] : Color.White;
        if (Tint.Length > 0)
        {
            // With three tints, progress 0.75 gives place 1.5, halfway between the second and
            // third. With a single tint, Min keeps the second index at 0.
            float place = progress * (Tint.Length - 1);
            color *= Color.Lerp(Tint[(int)place], Tint[Math.Min((int)place + 1, Tint.Length - 1)], place % 1);
        }

        return color with { A = color.A * alpha * (Fade?.Evaluate(progress) ?? 1) };
    }
}
