/*
 * Binds the sprite name on the first SetVm call only, and hides the tip one second after the
 * latest call.
 */
using IdleFarm.Engine.Binding;
using Vk;

namespace IdleFarm.Client;

/// <summary>The one-second tip after a feeding that set off the yield bonus.</summary>
public partial class UiTipsOnAddFood : UiGlobalPopup
{
    const float ShowSeconds = 1.0f;

    public AsyncSpriteLoader AsyncImg = null!;

    public override void SetVm(UiModeBase vm)
    {
        if (!bBind)
        {
            bBind = true;
            base.SetVm(vm);
            bindingSet!.OneWay<string, string>(v => v.SpriteName, p => AsyncImg.SpriteName = p);
            bindingSet.Build();
        }
        // Without this, a hide pending from an earlier call could cut the new showing short.
        CancelInvoke();
        Invoke(nameof(HideSelf), HideSelf, ShowSeconds);
    }

    public void HideSelf() => Object.SetActive(false);
}
