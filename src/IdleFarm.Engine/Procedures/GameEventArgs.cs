namespace IdleFarm.Engine.Procedures;

/// <summary>The arguments of an event of the event service; the id says which event it is.</summary>
public abstract class GameEventArgs : EventArgs
{
    public abstract int Id { get; }
}
