/*
 * Names the events that key the callback table in EventCenter.
 */
namespace Vk;

public enum EventType
{
    ActionEnd = 0,
    UiLoginBtnLogin = 1,
    TouZiInfoRefresh = 2,
    TouZiUiRefresh = 3,
    UiSelectPageItemClick = 4,
}
