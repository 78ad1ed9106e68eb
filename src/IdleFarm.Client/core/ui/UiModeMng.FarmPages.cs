/*
 * Adds further fixed view models, created together with the registry.
 */
namespace IdleFarm.Client;

public partial class UiModeMng
{
    public UiModeShouge mShouge = new();
    public UiModeTouzi mTouzi = new();
    public UiModeKuaiDi mKuaiDi = new();
    public UiModeTarget mTarget = new();
}
