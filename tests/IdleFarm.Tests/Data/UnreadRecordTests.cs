using System.Reflection;
using IdleFarm.Client;
using Xunit;

namespace IdleFarm.Tests.Data;

/// <summary>The records that the server declares and no route parses keep their fields, in order, so the wire format stays whole.</summary>
public class UnreadRecordTests
{
    [Theory]
    [InlineData("DataBase", "")]
    [InlineData("TouZiList", "")]
    [InlineData("LandInfos", "land_info surplus_coins spending")]
    [InlineData("LandData", "code msg time user")]
    [InlineData("ClientPlantList", "mList")]
    [InlineData("ClinetPlant", "bOrange bLandOwn")]
    [InlineData("DataRespDiamond", "current_score")]
    public void An_unread_record_has_its_fields(string name, string fields)
    {
        var type = typeof(InfoBase).Assembly.GetType("IdleFarm.Client." + name);

        Assert.NotNull(type);
        Assert.Equal(fields, string.Join(' ', type.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(f => f.Name)));
    }
}
