namespace IdleFarm.Engine.Input;

/// <summary>Hears the pointer come over and leave its object or anything below it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerInfo pointer);

    void OnPointerExit(PointerInfo pointer);
}
