namespace IdleFarm.Client;

/// <summary>
/// Owns one view model per classic screen for the whole run: the fixed ones as fields, made with the
/// registry, and the others by type on first request.
/// </summary>
public partial class UiModeMng : Singleton<UiModeMng>
{
    /// <summary>View models made by <see cref="GetVm{T}"/>, by full type name; apart from the fixed fields.</summary>
    public Dictionary<string, UiModeBase> mDicVm = [];

    /// <summary>The registry's own <typeparamref name="T"/>, made on first request and kept.</summary>
    public T? GetVm<T>()
        where T : UiModeBase, new()
    {
        var key = typeof(T).FullName!;
        if (!mDicVm.TryGetValue(key, out var vm))
        {
            vm = new T();
            mDicVm[key] = vm;
            OnVmMade(vm);
        }
        return vm as T;
    }

    /// <summary>
    /// Grows <see cref="mFriendMSg"/>'s rows for one page of visit messages: one empty row a message,
    /// unless the rows for this page are already there.
    /// </summary>
    public void UpdataFriendMsg(InfoFriendMsg info)
    {
        var count = info.data.message.Count;
        if (mFriendMSg.mList.Count >= count + info.size * (info.page - 1))
            return;
        for (var i = 0; i < count; i++)
            mFriendMSg.mList.Add(new VmItemFriendMsg());
    }

    /// <summary>Set-up that a view model gets from the registry only when it is first made.</summary>
    partial void OnVmMade(UiModeBase vm);
}
