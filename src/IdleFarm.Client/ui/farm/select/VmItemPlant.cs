namespace IdleFarm.Client;

/// <summary>One crop cell of the crop list.</summary>
public class VmItemPlant : UiModeBase
{
    public ItemPlant mItem = new();

    public void OnItemClick()
    {
    }
}
