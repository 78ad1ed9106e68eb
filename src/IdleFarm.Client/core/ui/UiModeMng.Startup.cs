/*
 * Adds the loading and login view models as fixed fields.
 */
namespace IdleFarm.Client;

public partial class UiModeMng
{
    public VmLoading mLoading = new();
    public UiModeLogin mLogin = new();
    public VmLoginPhoto vmLoginPhoto = new();
}
