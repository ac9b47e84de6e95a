/*
 * Lays out the daily reward window and hands the parts that change to a UIDailyReward. DailyReward
 * makes the veil, the panel and the words, then one card per day, asking Prize for each card's
 * icon and amount. Kit.Group is given only the name and the behaviour and comes last, so a new
 * part has to be made before that call.
 */
using System.Globalization;

namespace Tolvaro.Content;

// The week of daily rewards: five narrow cards and two wide ones, each stamped once it is taken.
public static partial class WindowTemplates
{
    // Card sizes, reference pixels, in the proportions that their pulse keeps.
    const float NarrowCard = 88, NarrowTall = 126, WideCard = 124, WideTall = 123, CardGap = 8;

    /// <summary>
    /// Painted when the first card asks for it, then shared by the rest.
    /// </summary>
    static readonly Lazy<Texture> CardFace = new(() => KitPictures.Button(ButtonStyle.Secondary));

    static SceneObject DailyReward()
    {
        var daily = new UIDailyReward
        {
            planeReward = Icons.Picture(Icon.Plane, 64),
            coinReward = Icons.Picture(Icon.GoldBar, 64),
        };
        WideVeil();
        Kit.Panel(new(16, 48, 768, 384));
        Kit.Title("Daily reward", rect: new(16, 376, 768, 48));
        daily.dailyRewardDes = Kit.Text("", rect: new(40, 288, 720, 72), size: 14, colour: Palette.QuietText, rows: 3);
        daily.close_ = Kit.IconButton<Button>(Icon.Close, rect: new(728, 384, 40, 40));

        // The row runs from 32 to 768: 5 x 88 + 2 x 124 + 6 gaps of 8 make 736, which leaves 16
        // inside the panel on either side.
        float x = 32, bottom = 120;
        for (int day = 0; day < UIDailyReward.Days; day++)
        {
            bool wide = day >= 5;
            float w = wide ? WideCard : NarrowCard, h = wide ? WideTall : NarrowTall;
            // A wide card is 3 lower than a narrow one, so it is raised by 1.5 and both share one
            // middle line.
            var rect = new Rect(x, bottom + (NarrowTall - h) / 2, w, h);
            var card = PictureButton(CardFace.Value, rect, $"day{day + 1}", KitPictures.ButtonBorder);
            // The words and icons of all seven cards share their rows, whatever each card's height.
            Kit.Text($"DAY {day + 1}", rect: new(x, bottom + NarrowTall - 28, w, 20), size: 14, bold: true);
            var (icon, amount) = Prize(day);
            var picture = Lifted(Kit.IconPicture(icon, rect: new(x + w / 2 - 20, bottom + 44, 40, 40)), MarkLift);
            if (day == UIDailyReward.PlaneDay) daily.dayPicture = picture;
            var words = Kit.Text(amount, rect: new(x, bottom + 12, w, 24), size: 14, colour: Palette.Gold, bold: true);
            if (day == UIDailyReward.PlaneDay) daily.dayAmount = words;
            // Tints are doubled, so halved green at half alpha shows as the full colour.
            var stamp = Lifted(Kit.IconPicture(Icon.Check, rect: new(x + w / 2 - 24, rect.Y + rect.Height / 2 - 24, 48, 48), tint: (Palette.Green * 0.5f) with { A = 0.5f }), TopLift);
            stamp.AddsScale = true;
            daily.hasget[day] = stamp;
            daily.getBt[day] = card;
            x += w + CardGap;
        }
        daily.comeBack = Kit.Text(UIDailyReward.WeekRule, rect: new(40, 64, 720, 24), size: 14, colour: Palette.QuietText);
        return InFront(Kit.Group("UIDailyReward", daily));
    }

    /// <summary>
    /// The plane day is tested first, so its table entries are not read here; on other days gold
    /// above zero wins over money. The invariant culture keeps 1,000 written with a comma in every
    /// locale.
    /// </summary>
    static (Icon Icon, string Amount) Prize(int day) => day == UIDailyReward.PlaneDay
        ? (Icon.Plane, "AIRLINER")
        : UIDailyReward.RewardGold[day] > 0
            ? (Icon.GoldBar, UIDailyReward.RewardGold[day].ToString(CultureInfo.InvariantCulture) + " gold")
            : (Icon.Coin, UIDailyReward.RewardMoney[day].ToString("N0", CultureInfo.InvariantCulture));
}
