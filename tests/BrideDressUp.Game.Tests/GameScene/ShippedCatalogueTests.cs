using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Tests.Support;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.Headless;

namespace BrideDressUp.Game.Tests.GameScene;

/// <summary>The pack the game ships with holds every catalogue picture where the loader looks for it.</summary>
public class ShippedCatalogueTests
{
    [Fact]
    public void The_shipped_pack_fills_the_whole_catalogue_without_a_placeholder_or_an_error()
    {
        var log = new RecordingLog();
        var loader = new PackResourceLoader(GameFixture.ShippedPackFolder(), new NullTextureBackend(), log);
        var world = new GameWorld(resources: loader);

        world.Open(scene => scene.CreateObject("Initializer").AddComponent<Initializer>().sceneIndex = 1);

        Assert.Empty(world.Log.Errors);
        Assert.Empty(log.Errors);
        var lists = new[]
        {
            GameInfo.Elbiseler, GameInfo.Ayakkabilar, GameInfo.Saclar1, GameInfo.Saclar2, GameInfo.Gozler1, GameInfo.Gozler2,
            GameInfo.Irises, GameInfo.Kaslar, GameInfo.Dudaklar, GameInfo.Yanaklar, GameInfo.Kolyeler, GameInfo.Kupeler,
            GameInfo.BilekliklerSag, GameInfo.BilekliklerSol, GameInfo.Taclar, GameInfo.Eldivenler, GameInfo.CiceklerSag,
            GameInfo.CiceklerSol, GameInfo.Duvaklar, GameInfo.PelerinArka, GameInfo.PelerinOn, GameInfo.Kusaklar, GameInfo.Backgrounds,
        };
        Assert.Equal(331, lists.Sum(l => l.Count));
        // every veil but the birdcage net (4_1) has its back part beside it in the pack
        Assert.Equal(Enumerable.Range(0, 12).Select(i => i != 9), GameInfo.DuvaklarArka.Select(s => s is not null));
        // the tulle itself, not a button icon made for it
        Assert.All(GameInfo.DuvaklarArka.OfType<Platform.Rendering.Sprite>(), s => Assert.EndsWith("_back", s.Name));
        Assert.All(lists.SelectMany(l => l), s => Assert.NotEqual("placeholder", s.Texture.Name));
        // the item, not its button icon: icons are small square tiles, layers are drawn in the figure's frame
        Assert.All(GameInfo.Elbiseler, s => Assert.True(s.Region.Height > 1000, s.Name + " looks like an icon"));
    }
}
