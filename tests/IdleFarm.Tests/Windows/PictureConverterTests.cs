/*
 * Checks the dictionary-backed converters that bindings use to turn a picture key into a picture.
 * One test takes the registered converters from a running game, the other subclasses UrlConverter
 * without one.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Windows;
using Xunit;

namespace IdleFarm.Tests.Windows;

/// <summary>The picture converters that the window layer registers by name.</summary>
[Collection(Core.GameStateCollection.Name)]
public sealed class PictureConverterTests
{
    [Theory]
    [InlineData("spriteConverter")]
    [InlineData("textureConverter")]
    public void The_layer_looks_keys_up_with_the_one_url_converter(string name)
    {
        using var game = new WindowsGame(WindowsGame.TwoLands());
        // The game must be started first, because the converters are resolved from the current
        // application context.
        var converter = ApplicationContext.Current.Services.Resolve<ConverterRegistry>()!.Get(name);

        // Only the open generic type is compared, since the type argument may differ between the
        // two names.
        Assert.Equal(typeof(UrlConverter<>), converter.GetType().GetGenericTypeDefinition());
        // An unknown key gives null, unlike a null or non-string key, which throws.
        Assert.Null(converter.Convert("no such picture"));
        // A dictionary cannot be asked for none, nor for a number.
        Assert.Throws<ArgumentException>(() => { converter.Convert(null); });
        Assert.Throws<ArgumentException>(() => { converter.Convert(5); });
        Assert.Throws<NotImplementedException>(() => { converter.ConvertBack("x"); });
        game.AssertNothingFailed();
    }

    sealed class Prefixed(Dictionary<string, string> pictures) : UrlConverter<string>(pictures)
    {
        public override object? Convert(object? value) => base.Convert("pic/" + value);
    }

    [Fact]
    public void A_converter_of_its_own_kind_can_look_up_in_its_own_way()
    {
        // Called through the interface, so the override must be reached: "a" becomes "pic/a",
        // which finds "A".
        IValueConverter converter = new Prefixed(new() { ["pic/a"] = "A" });

        Assert.Equal("A", converter.Convert("a"));
    }
}
