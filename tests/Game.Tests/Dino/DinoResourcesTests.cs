/*
 * Covers the two ways to a dinosaur record: Load takes a resource path and answers null where
 * there is no record, while Read takes a file with the name expected in it and throws when the
 * content is damaged. Damaged records are written to a temporary directory that Dispose removes.
 */
using Game.Dino.Data;

namespace Game.Tests.Dino;

/// <summary>Dinosaur records by resource path: the shipped ones read back whole, absent ones are null, damaged ones say what is wrong.</summary>
public class DinoResourcesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each one has its own directory and the
    /// repeated file name dinoX.json cannot clash.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("dino-records").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    [Fact]
    public void The_players_dinosaur_loads_with_every_field()
    {
        var d = DinoResources.Load(DinoResources.Folder + "dino46");

        Assert.NotNull(d);
        Assert.Equal("dino46", d.dinoName);
        Assert.Equal("dino46", d.dinoSkeletonData);
        Assert.NotEqual(d.bg1, d.bg2);
        Assert.False(d.isCar);
        Assert.True(d.battleDinoMoveSpeedN >= 0.1f && d.battleDinoMoveSpeedR >= 0.1f);
        Assert.Equal("SE_DINO_STEP", d.battleDinoMoveSoundN);
        Assert.Equal("SE_DINO_ROBOTSTEP", d.battleDinoMoveSoundR);
        Assert.True(d.size > 0);
    }

    /// <summary>
    /// In order: an unknown name, a name without its folder, a folder without a name, a path that
    /// climbs out and back in, and one level too many.
    /// </summary>
    [Theory]
    [InlineData("Dino/nobody")]
    [InlineData("dino46")]
    [InlineData("Dino/")]
    [InlineData("Dino/../dino/dino46")]
    [InlineData("Dino/dino46/extra")]
    public void A_record_that_is_not_there_is_null(string path) => Assert.Null(DinoResources.Load(path));

    /// <summary>
    /// The second value is a piece of text the message must contain. Besides broken JSON and wrong
    /// types, a misspelt key ("sise") is an error too, so a typing mistake cannot quietly leave a
    /// field at its default.
    /// </summary>
    [Theory]
    [InlineData("{ \"dinoName\": \"dinoX\", ", "LineNumber")]
    [InlineData("[1, 2]", "DinoBase")]
    [InlineData("null", "null")]
    [InlineData("{ \"dinoName\": \"other\", \"dinoSkeletonData\": \"s\", \"bg1\": \"a\", \"bg2\": \"b\" }", "dinoName is 'other'")]
    [InlineData("{ \"dinoName\": \"dinoX\", \"bg1\": \"a\", \"bg2\": \"b\" }", "dinoSkeletonData is empty")]
    [InlineData("{ \"dinoName\": \"dinoX\", \"dinoSkeletonData\": \"s\", \"bg1\": \"a\" }", "bg1 and bg2")]
    [InlineData("{ \"dinoName\": \"dinoX\", \"dinoSkeletonData\": \"s\", \"bg1\": \"a\", \"bg2\": \"b\", \"size\": -2 }", "size is -2")]
    [InlineData("{ \"dinoName\": \"dinoX\", \"dinoSkeletonData\": \"s\", \"bg1\": \"a\", \"bg2\": \"b\", \"size\": \"big\" }", "size")]
    [InlineData("{ \"dinoName\": null, \"dinoSkeletonData\": \"s\", \"bg1\": \"a\", \"bg2\": \"b\" }", "dinoName")]
    [InlineData("{ \"dinoName\": \"dinoX\", \"dinoSkeletonData\": \"s\", \"bg1\": \"a\", \"bg2\": \"b\", \"sise\": 1 }", "sise")]
    public void A_damaged_record_is_an_error_naming_the_file_and_the_fault(string json, string fault)
    {
        var path = Path.Combine(_dir, "dinoX.json");
        File.WriteAllText(path, json);

        // The name passed here is what dinoName is compared with, which is why a record calling
        // itself "other" fails.
        var e = Assert.Throws<InvalidDataException>(() => DinoResources.Read(path, "dinoX"));
        Assert.Contains(path, e.Message);
        Assert.Contains(fault, e.Message);
    }
}
