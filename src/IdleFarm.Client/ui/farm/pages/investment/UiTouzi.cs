using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>The investment page: one row per planted land, invest-all and close.</summary>
public partial class UiTouzi : UiBase
{
    /// <summary>The row template.</summary>
    public string GoPrefabItem = UiItemTouzi.TemplatePath;

    public SceneObject TransformRoot = null!;
    public Button BtnTouzi = null!;

    /// <summary>The row views, index for index with the stored investment list, hidden rows included.</summary>
    public List<UiItemTouzi> mListTouzi = [];

    BindingSet<UiModeTouzi>? bindingSet;

    public override void MyAwakeForMode(params object[] objs)
    {
        base.MyAwakeForMode(objs);
        if (objs.FirstOrDefault() is not UiModeTouzi vm)
            return;
        bindingSet = new BindingSet<UiModeTouzi>(vm);
        bindingSet.Click(BtnTouzi, v => v.OneKeyTouzi);
        bindingSet.Click(BtnClose!, v => v.HideUi);
        bindingSet.Build();
    }

    /// <summary>
    /// Fills the rows, making the missing ones, then binds the new rows' buttons; rows beyond a shorter
    /// list stay as they were. A row bound in this fill can be pressed until the next fill, whatever
    /// its land takes: the always-enabled command sets its button when bound.
    /// </summary>
    public void myInit(List<TouZiItem> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (i >= mListTouzi.Count)
                mListTouzi.Add(Templates.Instantiate(GoPrefabItem, TransformRoot).GetComponent<UiItemTouzi>()!);
            mListTouzi[i].myInit(list[i]);
        }
        for (var i = 0; i < mListTouzi.Count; i++)
        {
            var row = mListTouzi[i];
            if (row.isBlind || bindingSet == null)
                continue;
            row.isBlind = true;
            bindingSet.Click(row.BtnTou, v => v.ClickTouzi, i);
        }
        bindingSet?.Build();
    }
}
