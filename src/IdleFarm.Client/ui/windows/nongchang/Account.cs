/*
 * Holds the values behind the farm window's header. NongchangWindow fills one instance from the
 * player record and later writes new balances into that same instance, which the header's bindings
 * read. ObservableObject.SetProperty raises its notices only when the value differs, so writing an
 * equal value refreshes nothing.
 */
using CommunityToolkit.Mvvm.ComponentModel;

namespace IdleFarm.Client.Windows;

/// <summary>The player record that the farm window's header shows; every property announces its own change.</summary>
public sealed class Account : ObservableObject
{
    string? union_id;
    string? user_name;
    string? user_url;
    string? user_pwd;
    DateTime created_time;
    string? user_phone;
    int user_level;
    float user_exp;
    string? user_coin;
    int user_diamond;
    int user_siliao;

    public string? UnionID { get => union_id; set => SetProperty(ref union_id, value); }

    public string? Username { get => user_name; set => SetProperty(ref user_name, value); }

    /// <summary>
    /// NongchangViewModel.UrlHash is computed from this but belongs to another object, so a change
    /// here doesn't announce it.
    /// </summary>
    public string? UserUrl { get => user_url; set => SetProperty(ref user_url, value); }

    public string? Password { get => user_pwd; set => SetProperty(ref user_pwd, value); }

    public DateTime Created { get => created_time; set => SetProperty(ref created_time, value); }

    public string? Phone { get => user_phone; set => SetProperty(ref user_phone, value); }

    public int Level { get => user_level; set => SetProperty(ref user_level, value); }

    /// <summary>
    /// Experience within the level, measured against the view model's UpgradeExp.
    /// </summary>
    public float Exp { get => user_exp; set => SetProperty(ref user_exp, value); }

    /// <summary>The coin balance as the server writes it, never reformatted.</summary>
    public string? Coin { get => user_coin; set => SetProperty(ref user_coin, value); }

    public int Diamond { get => user_diamond; set => SetProperty(ref user_diamond, value); }

    public int Siliao { get => user_siliao; set => SetProperty(ref user_siliao, value); }
}
