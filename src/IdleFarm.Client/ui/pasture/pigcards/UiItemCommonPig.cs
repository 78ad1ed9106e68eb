/*
 * Fills one breed-pig slot and wires its four buttons. myInit takes the kind from the slot's
 * index, shows name, count and picture, and closes the small panel; the right arrow opens that
 * panel and the left arrow closes it. Compose and decompose look up the open UiPigWorker screen
 * when pressed, show the matching dialog there and have it initialised, and do nothing more if
 * that screen is absent.
 */
using System.Globalization;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>One breed-pig slot: the kind's count, and the small panel that composes or breaks up pigs.</summary>
public class UiItemCommonPig : Behaviour
{
    /// <summary>Diamonds shown for breaking up one pig; the server decides what is paid.</summary>
    public const int DiamondsPerPig = 20;

    public Text TxtPigNameAndCount = null!;
    public Image PigIcon = null!;
    public Button BtnRightDir = null!;
    public int num;
    public SceneObject ComposeGo = null!;
    public Text TxtPigName = null!;
    public Button BtnCompose = null!;
    public Button BtnDecompose = null!;
    public Button BtnLeftDir = null!;

    public void myInit(int index, ItemCommonPig? item)
    {
        var data = AppData.Instance;
        var kind = data.pigStr[index];
        var name = data.pign.GetValueOrDefault(kind, "");
        // A missing record counts as zero, which also greys out the break-up button.
        num = item?.num ?? 0;
        BtnDecompose.Interactable = num != 0;
        var text = string.Format(CultureInfo.InvariantCulture, "{0} * {1}只", name, num);
        TxtPigNameAndCount.Content = text;
        PigIcon.SpritePath = PastureArt.PigPicture(kind);
        ComposeGo.SetActive(false);

        // Listeners are cleared before each add, so filling the same slot again leaves one handler
        // per button.
        BtnRightDir.OnClick.RemoveAllListeners();
        BtnRightDir.OnClick.AddListener(() =>
        {
            ComposeGo.SetActive(true);
            TxtPigName.Content = text;
        });
        BtnLeftDir.OnClick.RemoveAllListeners();
        BtnLeftDir.OnClick.AddListener(() => ComposeGo.SetActive(false));
        BtnCompose.OnClick.RemoveAllListeners();
        BtnCompose.OnClick.AddListener(() =>
        {
            Log.Info("普通猪合成");
            if (UiMng.Instance.GetUI<UiPigWorker>() is not { } screen)
                return;
            screen.PigComposeGo.SetActive(true);
            screen.ComposeGOInit();
        });
        BtnDecompose.OnClick.RemoveAllListeners();
        BtnDecompose.OnClick.AddListener(() =>
        {
            Log.Info("普通猪分解");
            if (UiMng.Instance.GetUI<UiPigWorker>() is not { } screen)
                return;
            screen.PigDecomposeGo.SetActive(true);
            // The dialog opens with an amount of 1, and is filled only when there is a record to
            // take the sign from.
            if (num != 0 && item != null)
                screen.DecomposeGoInit(item.sign, 1, DiamondsPerPig);
        });
    }
}
