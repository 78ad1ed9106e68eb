/*
 * Plays a small emitter on a driver whose clock the tests step by hand, then checks particle
 * counts or the colour at chosen canvas points. Emitter places the system in the middle, lets a
 * test tune the template before it is assigned, and runs one frame; nothing is emitted until Play.
 * Drawing goes through At, or through RenderChanges where memory is measured.
 */
using System.Numerics;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

/// <summary>A particle system emits its template's picture, moves, fades and ends its particles, and draws them.</summary>
public sealed class ParticleSystemTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no particles carry over from one to another.
    /// </summary>
    readonly UiScene ui = new();

    // An emitter of 100 × 100 units in the middle of the canvas, with red squares that keep still unless told.
    ParticleSystem Emitter(Action<ParticleTemplate>? tune = null)
    {
        var o = ui.Root.AddChild("Sparks");
        o.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
        var template = new ParticleTemplate
        {
            Sprite = new Sprite(Texture.Solid(8, 8, SKColors.Red)),
            Size = 60,
            Burst = 5,
            Lifetime = 1,
            SpeedMin = 0,
            SpeedMax = 0,
            Fade = false,
        };
        tune?.Invoke(template);
        var system = o.AddComponent<ParticleSystem>();
        system.Template = template;
        ui.Driver.Frame();
        return system;
    }

    // The colour at a canvas point of 1080 × 1920 units, drawn at half that size.
    SKColor At(float x, float y)
    {
        using var image = SceneRenderer.RenderToImage(ui.World, 540, 960);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel((int)(x / 2), (int)(y / 2));
    }

    [Fact]
    public void A_burst_lives_its_lifetime_and_then_the_system_reports_stopped()
    {
        var system = Emitter();
        Assert.True(system.IsStopped);

        system.Play();
        Assert.Equal((5, false), (system.ParticleCount, system.IsStopped));
        // 0.9 is short of the lifetime of 1; the next step brings the age to 1.1 and ends the
        // whole burst.
        ui.Driver.Step(0.9);
        Assert.Equal(5, system.ParticleCount);
        ui.Driver.Step(0.2);
        Assert.Equal((0, true), (system.ParticleCount, system.IsStopped));
    }

    [Fact]
    public void A_rate_emits_for_the_duration_and_stop_lets_the_live_ones_run_out()
    {
        var system = Emitter(t => (t.Burst, t.Rate, t.Duration, t.Lifetime) = (0, 10, 2, 5));
        system.Play();
        ui.Driver.Step(1);
        // Ten per second for one second; 9 allows for the last one falling just past the step.
        Assert.InRange(system.ParticleCount, 9, 10);
        Assert.True(system.IsEmitting);

        system.Stop();
        var count = system.ParticleCount;
        ui.Driver.Step(1);
        Assert.Equal((count, false), (system.ParticleCount, system.IsEmitting));
        // The youngest was emitted by second 1 and lives 5, so by 1 + 1 + 4.1 = 6.1 all have
        // ended.
        ui.Driver.Step(4.1);
        Assert.True(system.IsStopped);
    }

    [Fact]
    public void Particles_are_drawn_where_they_fly_even_past_their_object_and_vanish_when_they_die()
    {
        // Taken before the emitter exists, so it is the colour the point must return to.
        var background = At(540, 960);
        var system = Emitter(t => (t.Burst, t.SpeedMin, t.SpeedMax, t.Direction, t.Spread, t.Lifetime) = (1, 300, 300, 0, 0, 2));
        system.Play();
        Assert.Equal(SKColors.Red, At(540, 960));

        ui.Driver.Step(1);
        // 300 units to the right of the middle, well outside the emitter's own 100 units.
        Assert.Equal(SKColors.Red, At(840, 960));
        Assert.Equal(background, At(540, 960));

        // 2.1 seconds in all, just past the lifetime of 2.
        ui.Driver.Step(1.1);
        Assert.Equal(background, At(840, 960));
    }

    [Fact]
    public void A_fading_particle_is_drawn_fainter_as_it_ages()
    {
        var system = Emitter(t => (t.Burst, t.Fade, t.Lifetime) = (1, true, 2));
        system.Play();
        ui.Driver.Step(1);
        var half = At(540, 960);
        // Halfway through its life the particle lets the background through, so its red must fall
        // short of 255.
        Assert.InRange(half.Red, 120, 235);
        Assert.True(half.Green < half.Red);
    }

    [Fact]
    public void A_playing_system_allocates_nothing_per_frame_once_warm()
    {
        var system = Emitter(t => (t.Burst, t.Rate, t.Duration, t.Lifetime, t.SpeedMax, t.SpinMax) = (20, 30, 60, 1, 200, 90));
        using var surface = SKSurface.Create(new SKImageInfo(540, 960))!;
        var renderer = SceneRenderer.For(ui.World);
        system.Play();
        // Sixty frames let lists and buffers grow to their working size before the counting
        // starts.
        for (var i = 0; i < 60; i++)
        {
            ui.Driver.Frame();
            renderer.RenderChanges(surface, new SKSizeI(540, 960));
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
        {
            ui.Driver.Frame();
            renderer.RenderChanges(surface, new SKSizeI(540, 960));
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Guards the zero below: the burst of 20 cannot pass this alone, so the rate was still
        // feeding particles while memory was counted.
        Assert.True(system.ParticleCount > 20);
        Assert.Equal(0, allocated);
    }
}
