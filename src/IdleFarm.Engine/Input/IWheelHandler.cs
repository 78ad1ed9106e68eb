namespace IdleFarm.Engine.Input;

/// <summary>Takes the mouse wheel over its object.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerInfo pointer);
}
