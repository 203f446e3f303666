/*
 * Supplies cat names from a fixed list that is split once into an array and then only read. Both
 * methods leave the choice to the shared generator.
 */
namespace Knockabout.Game;

/// <summary>Display names for the stray cats.</summary>
public static class NameUtilities
{
    // The six names that come twice are the town's favourites.
    static readonly string[] names = """
        Alfie Amber Archie Basil Bella Benny Bertie Bruno Callie Charlie Chester Chloe Cleo Coco Daisy Dexter
        Dolly Duncan Edgar Elsie Felix Finn Flora Freddie Gus Harvey Hazel Hugo Iris Ivy Jasper Jones Juno Kiki
        Leo Lily Lola Louie Luna Mabel Maple Max Milo Mimi Minnie Molly Monty Murphy Nell Nico Olive Oliver
        Oscar Otis Pablo Pearl Penny Percy Pippa Poppy Quincy Rosie Ruby Rufus Sadie Sasha Sophie Stanley Teddy
        Theo Tilly Toby Vera Watson Willow Ziggy Bella Felix Luna Milo Oscar Poppy
        """.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The array has 82 entries for 76 different names, so a pick that is even over entries gives
    /// Bella 2 chances in 82 and Alfie 1.
    /// </summary>
    public static string GetRandomName() => Rng.Pick(names);

    public static List<string> GetNames(int amount) => Rng.Sample(names, amount);
}
