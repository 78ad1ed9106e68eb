/*
 * Passes both tab counts to the crop page's view model, whose bound texts show them.
 */
namespace IdleFarm.Client;

public partial class AppData
{
    partial void ShowPlantCounts(string general, string special)
    {
        var page = UiModeMng.Instance.mSelectPage;
        page.BtnTxtWhite = general;
        page.BtnTxtOrange = special;
    }
}
