namespace IdleFarm.Engine.Widgets;

/// <summary>One live particle, in its system's local units; a value, so a system's particles sit in one array.</summary>
internal struct Particle
{
    public float X;
    public float Y;
    public float VelocityX;
    public float VelocityY;
    public float Angle;
    public float Spin;
    public float Age;
    public float Life;
}
