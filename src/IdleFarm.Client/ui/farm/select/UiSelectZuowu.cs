using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>An earlier crop picker with its two tabs and their counts; the crop page took its place and no screen opens it.</summary>
public class UiSelectZuowu : UiBase
{
    public Toggle normalTog = null!;
    public Toggle rareTog = null!;
    public Text normal_num = null!;
    public Text rare_num = null!;
}
