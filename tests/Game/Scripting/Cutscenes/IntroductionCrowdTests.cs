/*
 * Checks how SetPonyNumber and ContainsID read the parentheses in object names, with no running
 * game needed: each row feeds in one name and compares the parsed result.
 */
using PonyTamer.Game.Scripting.Cutscenes.Introduction;

namespace PonyTamer.Tests.Game.Scripting.Cutscenes;

/// <summary>How the introduction tells its ponies apart: by the numbers and ids in their names.</summary>
public sealed class IntroductionCrowdTests
{
    /// <summary>
    /// A stray sign such as # or a letter is skipped, so "#7b" gives 7, but "1.5" gives 0 rather
    /// than 15 or 1.
    /// </summary>
    [Theory]
    [InlineData("Pony (12)", 12)]
    [InlineData("Pony (#7b)", 7)]
    [InlineData("Pony (two)", 0)]
    [InlineData("Pony", 0)]
    [InlineData("Pony (1.5)", 0)]
    public void A_pony_takes_its_number_from_the_digits_in_its_parentheses(string name, int number)
    {
        var walker = new PonyWalkData
        {
            Pony = new Node(name).Add(new Obj_NPE()),
            StartWayPoint = new Node("Start").Add(new Obj_Waypoint()),
            StopWayPoint = new Node("Stop").Add(new Obj_Waypoint()),
        };
        walker.SetPonyNumber();
        Assert.Equal(number, walker.PonyNumber);
    }

    /// <summary>
    /// Ids are compared whole between commas, so 3 is not found in 13, and a number outside
    /// parentheses does not count.
    /// </summary>
    [Theory]
    [InlineData("3", "Warp (3)", true)]
    [InlineData("3", "Warp (1,3,5)", true)]
    [InlineData("3", "Warp (13)", false)]
    [InlineData("3", "Warp (1,13)", false)]
    [InlineData("3", "Warp 3", false)]
    public void A_warp_point_names_one_id_or_several(string ponyId, string warpPointName, bool contains) =>
        Assert.Equal(contains, IntroductionMaster.ContainsID(ponyId, warpPointName));
}
