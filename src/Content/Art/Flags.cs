/*
 * Pairs two arrays by position: a nation's id finds its name in one and its flag in the other.
 */
namespace Dromoria.Content;

/// <summary>The nations and their flags, by the id that saves and the score server use.</summary>
public static class Flags
{
    /// <summary>
    /// The order is not quite alphabetical: Latvia stands fifth and Iceland follows Ivory Coast.
    /// Sorting the list would give saved ids other nations.
    /// </summary>
    public static readonly string[] Names =
    [
        "Algeria", "Argentina", "Australia", "Austria", "Latvia", "Bahrain", "Bangladesh", "Belgium", "Bolivia", "Brazil",
        "Bulgaria", "Cambodia", "Cameroon", "Canada", "Chile", "China", "Colombia", "Costa Rica", "Croatia", "Cuba",
        "Czechia", "Denmark", "Dominican Republic", "Egypt", "Estonia", "Ethiopia", "Finland", "France", "Georgia",
        "Germany", "Ghana", "Greece", "Hungary", "India", "Indonesia", "Ireland", "Ivory Coast", "Iceland", "Israel",
        "Italy", "Jamaica", "Japan", "South Korea", "Kuwait", "Laos", "Lithuania", "Luxembourg", "Malaysia", "Mexico",
        "Morocco", "Myanmar", "Netherlands", "New Zealand", "Nigeria", "North Macedonia", "Norway", "Pakistan", "Peru",
        "Philippines", "Poland", "Portugal", "Qatar", "Romania", "Russia", "Senegal", "Serbia", "Seychelles", "Singapore",
        "Slovakia", "Slovenia", "South Africa", "Spain", "Sweden", "Switzerland", "Thailand", "Trinidad and Tobago",
        "Tunisia", "Turkey", "Ukraine", "United Arab Emirates", "United Kingdom", "United States", "Uruguay", "Venezuela",
        "Viet Nam", "Yemen",
    ];

    /// <summary>
    /// The file name comes from the shown name, so "Costa Rica" loads flags/costa-rica, and
    /// renaming a nation needs its picture renamed too. It must stay below Names, as static fields
    /// are filled from top to bottom.
    /// </summary>
    public static readonly Texture[] All =
        [.. Names.Select(name => Art.Get("flags/" + name.Replace(' ', '-').ToLowerInvariant()))];
}
