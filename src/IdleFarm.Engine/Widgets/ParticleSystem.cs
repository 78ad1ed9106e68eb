using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// Emits copies of its template's picture from the middle of its object; each flies, spins, fades and
/// dies by the template. Drawn by the scene renderer like any widget. The particles live in one array
/// made on the first play, so a playing system allocates nothing per frame.
/// </summary>
public sealed class ParticleSystem : Behaviour, IDrawable, IDrawBounds
{
    readonly SKPaint paint = new() { IsAntialias = true };
    Particle[] particles = [];
    int alive;
    bool emitting;
    float emittingFor;
    int emittedAtRate;

    public ParticleTemplate Template { get; set; } = new();

    /// <summary>Whether it still emits new particles.</summary>
    public bool IsEmitting => emitting;

    public int ParticleCount => alive;

    /// <summary>Neither emitting nor showing a particle: a stopped system has nothing more to draw.</summary>
    public bool IsStopped => !emitting && alive == 0;

    /// <summary>Starts over: the live particles go, the burst comes out, and emission runs for the template's duration.</summary>
    public void Play()
    {
        if (particles.Length < Template.MaxParticles)
            particles = new Particle[Template.MaxParticles];
        alive = 0;
        emitting = true;
        emittingFor = 0;
        emittedAtRate = 0;
        Emit(Template.Burst);
        MarkDrawChanged();
    }

    /// <summary>Ends emission; the live particles fly on until they die.</summary>
    public void Stop() => emitting = false;

    protected internal override void OnTick()
    {
        if (IsStopped)
            return;
        var dt = World.Time.DeltaTime;
        Step(dt);
        if (emitting)
        {
            var t = Template;
            emittingFor += dt;
            var due = (int)(t.Rate * MathF.Min(emittingFor, t.Duration));
            Emit(due - emittedAtRate);
            emittedAtRate = due;
            emitting = emittingFor < t.Duration;
        }
        MarkDrawChanged();
    }

    void Step(float dt)
    {
        var gravity = Template.Gravity;
        for (var i = 0; i < alive; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                particles[i--] = particles[--alive];
                continue;
            }
            p.VelocityY += gravity * dt;
            p.X += p.VelocityX * dt;
            p.Y += p.VelocityY * dt;
            p.Angle += p.Spin * dt;
        }
    }

    void Emit(int count)
    {
        var t = Template;
        var random = World.Random;
        for (var k = 0; k < count && alive < particles.Length; k++)
        {
            var heading = (t.Direction + (((float)random.NextDouble() - 0.5f) * t.Spread)) * MathF.PI / 180;
            var speed = t.SpeedMin + ((float)random.NextDouble() * (t.SpeedMax - t.SpeedMin));
            particles[alive++] = new Particle
            {
                X = Object.Width / 2,
                Y = Object.Height / 2,
                VelocityX = MathF.Cos(heading) * speed,
                VelocityY = MathF.Sin(heading) * speed,
                Spin = t.SpinMin + ((float)random.NextDouble() * (t.SpinMax - t.SpinMin)),
                Life = t.Lifetime,
            };
        }
    }

    public bool IsVisible => IsActiveAndEnabled && alive > 0 && Template.Sprite != null;

    public void Draw(DrawContext context)
    {
        if (Template.Sprite is not { } sprite)
            return;
        var t = Template;
        var canvas = context.Canvas;
        // One rasterising density for every particle, whatever its size now, so a vector picture is made once.
        var density = t.Size / Math.Max(sprite.Rect.Width, sprite.Rect.Height);
        for (var i = 0; i < alive; i++)
        {
            ref readonly var p = ref particles[i];
            var life = p.Age / p.Life;
            paint.Color = context.Fade(SKColors.White, t.Fade ? 1 - life : 1);
            var half = t.Size * (1 + ((t.EndScale - 1) * life)) / 2;
            canvas.Save();
            canvas.Translate(p.X, p.Y);
            canvas.RotateDegrees(p.Angle);
            sprite.Texture.Draw(canvas, sprite.Rect, new SKRect(-half, -half, half, half), paint, density);
            canvas.Restore();
        }
    }

    /// <summary>Around the live particles, turned any way.</summary>
    public SKRect LocalDrawBounds
    {
        get
        {
            if (alive == 0)
                return SKRect.Empty;
            var reach = Template.Size * Math.Max(1, Template.EndScale) * 0.75f;
            var (left, top, right, bottom) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
            for (var i = 0; i < alive; i++)
            {
                ref readonly var p = ref particles[i];
                (left, top) = (MathF.Min(left, p.X), MathF.Min(top, p.Y));
                (right, bottom) = (MathF.Max(right, p.X), MathF.Max(bottom, p.Y));
            }
            return new SKRect(left - reach, top - reach, right + reach, bottom + reach);
        }
    }

    protected internal override void OnDestroy() => paint.Dispose();
}
