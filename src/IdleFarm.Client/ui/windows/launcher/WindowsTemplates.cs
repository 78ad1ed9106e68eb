/*
 * Supplies the window layer's share of template registration, tying each path to the method that
 * builds its objects. The methods are handed over uncalled. Paths come from the constants of the
 * classes that use them, so registration and lookup share one string.
 */
using IdleFarm.Client.Windows;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Client;

public static partial class ClientTemplates
{
    static partial void RegisterWindows()
    {
        Templates.Register(Launcher.HomePath, ShouyeTemplate.Build);
        Templates.Register(ShouyeWindow.NongchangPath, NongchangTemplate.Build);
        Templates.Register(ShouyeWindow.ZuanshiPath, TabTemplates.Zuanshi);
        Templates.Register(ShouyeWindow.ShangdianPath, TabTemplates.Shangdian);
        Templates.Register(ShouyeWindow.FenhongPath, TabTemplates.Fenhong);
        Templates.Register(ShouyeWindow.WodePath, TabTemplates.Wode);
        Templates.Register(ShouyeWindow.MuchangPath, TabTemplates.Muchang);
        Templates.Register(NongchangWindow.ShougePath, ShougeTemplate.Build);
        Templates.Register(NongchangWindow.TouziPath, TouziTemplate.Build);
        Templates.Register(NongchangWindow.ZhongzhiPath, ZhongzhiTemplate.Build);
        Templates.Register(ZuowuListView.SelectPagePath, LandTemplates.SelectPage);
        // ZuowuListView checks for this path and LandItemPath once, at set-up, and adds no rows if
        // either is missing.
        Templates.Register(ZuowuListView.ZuowuItemPath, LandTemplates.ZuowuItem);
        Templates.Register(ZuowuListView.LandItemPath, LandTemplates.LandItem);
        Templates.Register(TouziListView.ItemPath, TouziTemplate.Item);
        Templates.Register(ZhongzhiListView.ItemPath, ZhongzhiTemplate.Item);
    }
}
