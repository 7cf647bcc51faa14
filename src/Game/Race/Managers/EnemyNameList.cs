/*
 * Supplies a display name for a computer driver by picking one at random from a fixed list. It
 * keeps no record of the names already given, so two calls for the same race can return the same
 * one. A caller that needs distinct names has to compare them itself.
 */
namespace Dromoria.Race;

/// <summary>Made-up names for the computer's drivers.</summary>
public static class EnemyNameList
{
    /// <summary>
    /// Holds 100 entries, and they need not be unique: one full name is listed twice, which only
    /// gives it two chances in a draw. The list must not become empty, as the draw would then have
    /// nothing to index.
    /// </summary>
    private static readonly string[] Names =
    [
        "Adrian Voss", "Mika Halden", "Lena Marlow", "Rafael Quinta", "Yuki Arai",
        "Omar Farouk", "Priya Nair", "Tomas Brandt", "Ingrid Solberg", "Diego Ferro",
        "Hana Kimura", "Viktor Orlov", "Amara Okoro", "Felix Dray", "Noor Haddad",
        "Mateo Salas", "Sana Mirza", "Jonas Reike", "Lucia Bellini", "Kenji Oda",
        "Zara Kade", "Emil Norling", "Talia Rourke", "Bruno Teller", "Mei Lau",
        "Idris Bakari", "Freya Lund", "Nico Castel", "Anika Rao", "Caleb Wilder",
        "Rosa Ibarra", "Tariq Nasser", "Elin Strand", "Marco Vitale", "Linh Pham",
        "Dario Conti", "Ayla Demir", "Hugo Lacroix", "Nadia Petrak", "Ravi Menon",
        "Carla Duarte", "Anton Kessler", "Suri Chai", "Leon Varga", "Imani Mensah",
        "Pavel Novak", "Jade Sutton", "Minh Dao", "Greta Falk", "Oscar Thorne",
        "Adrian Dray", "Mika Kade", "Lena Castel", "Rafael Pham", "Yuki Kessler",
        "Omar Falk", "Priya Farouk", "Tomas Okoro", "Ingrid Oda", "Diego Lund",
        "Hana Vitale", "Viktor Duarte", "Amara Dao", "Felix Arai", "Noor Orlov",
        "Mateo Bellini", "Sana Bakari", "Jonas Strand", "Lucia Menon", "Kenji Sutton",
        "Zara Quinta", "Emil Kimura", "Talia Reike", "Bruno Lau", "Mei Nasser",
        "Idris Petrak", "Freya Novak", "Nico Marlow", "Anika Ferro", "Caleb Mirza",
        "Rosa Teller", "Adrian Voss", "Elin Lacroix", "Marco Mensah", "Linh Halden",
        "Dario Solberg", "Ayla Salas", "Hugo Rourke", "Nadia Wilder", "Ravi Demir",
        "Carla Varga", "Anton Voss", "Suri Brandt", "Leon Haddad", "Imani Norling",
        "Pavel Rao", "Jade Conti", "Minh Chai", "Greta Thorne", "Oscar Nair",
    ];

    /// <summary>
    /// The range follows the array's length, so editing the list needs no change here; at present
    /// the index runs from 0 to 99.
    /// </summary>
    public static string getEnemyName() => Names[Rng.Range(0, Names.Length)];
}
