using Dromoria.Content.Tracks;
using Dromoria.Core;
using Dromoria.Engine.Graphics;
using Dromoria.Frontend;

namespace Dromoria.Tests.TrackTests;

public sealed class PreparedTrackTests
{
    private const GameData.MAP_NAME Raced = GameData.MAP_NAME.USA;

    [Theory]
    [InlineData(Raced, true)]
    [InlineData(GameData.MAP_NAME.EGYPT, false)]
    public void TheGarageReadiesTheTrackToBeRacedAndNoneIsHeldAfterTheStart(GameData.MAP_NAME inTheGarage, bool isUsed) =>
        Session.Play(session =>
        {
            Rendering.IsActive = true;
            session.Launch();
            (GameData.selectedMap, MainMenu.isLoadingShop) = (inTheGarage, false);
            session.Open("CarShop");

            // Asked twice, one look: the loading screen waits for what the garage began instead of building it again.
            var ready = TrackScenes.PrepareAhead(inTheGarage)!.Result;
            Assert.Same(ready, TrackScenes.PrepareAhead(inTheGarage)!.Result);

            // The renderer is told of it, to compile its shaders meanwhile, and of nothing once the race is under way.
            Assert.Same(ready.Chunks, Rendering.Coming?.Scenery);
            Assert.Same(ready.Country.Atmosphere, Rendering.Coming?.Atmosphere);
            _ = new RaceRun(session, new RaceEntry { Track = Raced, Pilot = Tactics.None });
            Assert.Null(Rendering.Coming);
            var raced = Scenes.Find<StaticScenery>()!.Chunks;
            Assert.Equal(isUsed, raced.SequenceEqual(ready.Chunks, ReferenceEqualityComparer.Instance));
            Assert.Equal(new TrackLook(Raced).Chunks.Count, raced.Count);

            Assert.NotSame(ready, TrackScenes.PrepareAhead(inTheGarage)!.Result);
        });

    [Fact]
    public void TheMainMenuLetsGoOfATrackReadiedForARaceThatDidNotCome() => Session.Play(session =>
    {
        Rendering.IsActive = true;
        session.Launch();
        var ready = TrackScenes.PrepareAhead(Raced)!.Result;

        session.Open("MainMenu");

        Assert.Null(Rendering.Coming);
        Assert.NotSame(ready, TrackScenes.PrepareAhead(Raced)!.Result);
    });
}
