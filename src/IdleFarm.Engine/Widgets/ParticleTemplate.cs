using IdleFarm.Engine.Assets;

namespace IdleFarm.Engine.Widgets;

/// <summary>What a <see cref="ParticleSystem"/> emits: the picture, how many, how they fly, spin, fade and how long they live.</summary>
public sealed class ParticleTemplate
{
    public Sprite? Sprite { get; set; }

    /// <summary>Width and height of a particle at its birth, in local units.</summary>
    public float Size { get; set; } = 40;

    /// <summary>Size at the end of its life, as a share of <see cref="Size"/>.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Emitted at once when the system plays.</summary>
    public int Burst { get; set; } = 12;

    /// <summary>Emitted each second after the burst, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; }

    /// <summary>Seconds a particle lives; it fades out over them when <see cref="Fade"/> is set.</summary>
    public float Lifetime { get; set; } = 1;

    public bool Fade { get; set; } = true;

    /// <summary>Units a second, chosen evenly between the two.</summary>
    public float SpeedMin { get; set; } = 100;

    public float SpeedMax { get; set; } = 200;

    /// <summary>Degrees: 0 flies right, -90 up; particles leave within <see cref="Spread"/> degrees around it.</summary>
    public float Direction { get; set; } = -90;

    public float Spread { get; set; } = 360;

    /// <summary>Units a second squared, downwards.</summary>
    public float Gravity { get; set; }

    /// <summary>Degrees a second, chosen evenly between the two.</summary>
    public float SpinMin { get; set; }

    public float SpinMax { get; set; }

    /// <summary>The most particles alive at once, which the system makes room for when it first plays.</summary>
    public int MaxParticles => Burst + (int)MathF.Ceiling(Rate * MathF.Min(Duration, Lifetime)) + 1;
}
