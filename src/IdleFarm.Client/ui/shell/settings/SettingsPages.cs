using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>What the settings-style pages share: the profile screen that holds them and listener replacement.</summary>
public static class SettingsPages
{
    /// <summary>The profile screen, whose template holds one object of each page.</summary>
    public static UiMine Profile => UiMng.Instance.GetUI<UiMine>() ?? throw UiMng.WrongScreen(typeof(UiMine));

    /// <summary>Makes <paramref name="listener"/> the control's only action, so opening a page again never doubles it.</summary>
    public static void Replace(UiEvent click, Action listener)
    {
        click.RemoveAllListeners();
        click.AddListener(listener);
    }

    public static void Replace<T>(UiEvent<T> change, Action<T> listener)
    {
        change.RemoveAllListeners();
        change.AddListener(listener);
    }
}
