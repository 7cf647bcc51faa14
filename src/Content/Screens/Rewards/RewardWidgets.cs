/*
 * Adds the claim button and the turning rays as extension members of Control, so that screens can
 * put them on a panel, tile or window. Claim places a button and a tick mark on the same bounds
 * and returns both as a ClaimButton. Sunburst places one shared picture, tints it and starts the
 * rotation itself.
 */
using Dromoria.Engine.Ui;
using Dromoria.Frontend;

namespace Dromoria.Content.Screens;

/// <summary>The pieces that the reward screens share.</summary>
internal static class RewardWidgets
{
    private const int Rays = 14;

    /// <summary>
    /// White, so that the tint alone decides the colour. The gradient is in user space, which
    /// centres it on 0,0 for the rays too instead of fitting it to the box of a single ray.
    /// </summary>
    private static readonly SvgTexture SunburstPicture = new(() => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 200" width="200" height="200">
          <radialGradient id="light" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="100">
            <stop offset="0" stop-color="#FFFFFF" stop-opacity="0.75"/><stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/>
          </radialGradient>
          <g fill="url(#light)"><circle r="100" opacity="0.45"/>{string.Concat(Enumerable.Range(0, Rays).Select(Ray))}</g>
        </svg>
        """);

    extension(Control parent)
    {
        /// <summary>A button named "Claim " and the name, over the mark that takes its place.</summary>
        public ClaimButton Claim(string name, Rect bounds, Action click) => new(
            parent.Button(bounds, "Claim", click, Theme.Primary.Sized(15)).Named("Claim " + name),
            parent.ClaimedMark(bounds));

        private Panel ClaimedMark(Rect bounds)
        {
            var mark = parent.Panel(bounds);
            // The 84 is the tick of 18, a gap of 4 and the label of 62, centred as one: a width of
            // 112 gives 14.
            var left = (bounds.Width - 84) / 2;
            mark.Icon(left, bounds.Height / 2 - 9, 18, "tick", Theme.Good);
            mark.Label(new Rect(left + 22, 0, 62, bounds.Height), Theme.Heading.Sized(14).In(Theme.Good), "Claimed");
            return mark;
        }

        /// <summary>Rays of light that turn slowly behind a prize.</summary>
        public Sprite Sunburst(Vector2 centre, float side, Color colour)
        {
            var rays = parent.Picture(new Rect(centre.X - side / 2, centre.Y - side / 2, side, side), SunburstPicture);
            rays.Tint = colour;
            // A full turn ends where it began and the speed is constant, so the loop shows no
            // jump.
            new FloatTween(rays, angle => rays.Rotation = angle) { To = 360, Seconds = 30, Loops = true, Ease = Easing.Linear }
                .Play();
            return rays;
        }
    }

    /// <summary>
    /// Multiplying before dividing keeps the rounding under one degree: index 13 gives 334, while
    /// 13 * (360 / 14) would give 325 and leave a wider gap.
    /// </summary>
    private static string Ray(int index) => $"""<path d="M0 0L-11 -100H11z" transform="rotate({index * 360 / Rays})"/>""";
}
