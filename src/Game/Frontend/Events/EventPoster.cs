using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>An event's track, title and three prizes, as its card and the prize dialog show them.</summary>
public sealed class EventPoster
{
    public required Func<GameData.MAP_NAME, Texture> pictureOf;
    public required Sprite mapSprite;
    public required Label eventTitle;
    public required Label[] prizeLabel;

    public void Show(int id)
    {
        mapSprite.Texture = pictureOf(EventDescription.getEventMap(id));
        eventTitle.Text = EventDescription.getEventName(id);
        foreach (var (index, label) in prizeLabel.Index())
        {
            label.Text = $"{EventDescription.getEventReward(id).ForPlace(index + 1)}";
        }
    }
}
