/*
 * Checks how the tables are looked up, linked and printed, and that a failed load changes nothing.
 * The reader exists only after a build, so the first test asks for it once before Services.Start.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tonewheel.Tests;

public class TableStoreTests
{
    [Fact]
    public void Rows_are_found_by_their_indexes_and_a_missing_key_throws() => Isolated.Run(() =>
    {
        // Has to come before Start, which builds the tables and ends this state.
        Assert.Equal("配置表未进行Build 构建", Assert.Throws<InvalidOperationException>(() => TableTool.Reader).Message);
        Services.Start();
        TableReader tables = TableTool.Reader;

        TableDataMoto starter = tables.FindMotoById(2);
        // Lookups by id and by name lead to the same object, and the row's _grade is the grade row
        // itself, not a copy.
        Assert.Same(starter, tables.FindTableDataByName<TableDataMoto>(starter.name));
        Assert.Same(tables.FindGradeByName(starter.grade), starter._grade);
        Assert.Equal(127, tables.FindTutorialLevelBySongId(tables.FindTutorialLevelById(127).songId).id);
        Assert.Throws<KeyNotFoundException>(() => tables.FindMotoById(999));
        Assert.Throws<KeyNotFoundException>(() => tables.FindEquipExtandById(1));
        // Has answers false where a Find method would throw.
        Assert.False(tables.Has("nothing", "id", 1) || tables.Has("moto", "price", 0) || tables.Has("level", "id", 1));
        Assert.Equal("找不到匹配表集合 moto", Assert.Throws<ArgumentException>(() => tables.GetTable("moto")).Message);

        string pet = tables.FindPetById(1001).ToSimpleString();
        Assert.StartsWith("id:1001\nname:", pet);
        Assert.EndsWith("\n<skillCost,skills>", pet);
        // The linked grade row is left out of the motorbike's text, while the grade's own text
        // includes its enum value.
        Assert.DoesNotContain("_grade", starter.ToFullString());
        Assert.Contains("\"_Enum\": 5", starter._grade.ToFullString());
    });

    [Fact]
    public void A_faulty_document_fails_to_load_and_leaves_the_old_tables() => Isolated.Run(() =>
    {
        Services.Start();
        TableReader before = TableTool.Reader;
        // A missing table, an unknown grade, a missing grade and an array in place of a table each
        // raise their own kind of error. Every edit starts from the shipped text, so the faults do
        // not mix.
        Assert.Throws<InvalidDataException>(() => Services.EditTables(document => document.Remove("lvAward")));
        Assert.Throws<KeyNotFoundException>(() => Services.EditTables(document => document["moto"]!["Data"]![0]!["grade"] = "Z"));
        Assert.Throws<KeyNotFoundException>(() =>
            Services.EditTables(document => document["moto"]!["Data"]![0]!.AsObject().Remove("grade")));
        Assert.Throws<JsonException>(() => Services.EditTables(document => document["exp"] = new JsonArray()));
        // The reader is replaced only when a build succeeds, so after four failures it is still
        // the same object.
        Assert.Same(before, TableTool.Reader);
    });
}
