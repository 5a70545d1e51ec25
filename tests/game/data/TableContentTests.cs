/*
 * Checks the shipped tables against the code, the catalogue and the texts, so that a bad name
 * shows up here rather than during a ride. Tests that need the game's state call Services.Start,
 * the catalogue test registers the whole game content instead, and one test reads the rows alone.
 * Most checks walk over all rows of a table, so a new row is covered without a change here.
 */
using System.Text.RegularExpressions;
using Tonewheel.Content;

namespace Tonewheel.Tests;

/// <summary>What the loader does not check: names inside columns, text ids, and what the rules need of the numbers.</summary>
public class TableContentTests
{
    [Fact]
    public void Every_name_in_the_tables_resolves() => Isolated.Run(() =>
    {
        Services.Start();
        (TableData tables, TableReader reader) = (TableTool.Tables, TableTool.Reader);

        // Both lists are sorted and compared whole, so each skin must belong to exactly one role:
        // a skin that is missing or listed twice fails.
        Assert.Equal(tables.roleSkin.Data.Select(skin => skin.id).Order(), tables.role.Data.SelectMany(role => role.GetSkins()).Order());
        foreach (TableDataPetSkill skill in tables.pet.Data.Select(pet => reader.FindPetSkillByName(pet.skills.skillItem[0])))
        {
            // The arguments are stored as text, so one that is not a whole number throws here. The
            // second is required only for AttackObstacle.
            Assert.True(int.Parse(skill.arg1) >= 1 && (skill._proto._Enum != EnumProto.AttackObstacle || int.Parse(skill.arg2) >= 1));
            Assert.True(Enum.IsDefined((SkillInfoStyle)skill._proto.skillInfoStyle));
            Assert.All(skill._proto.GetProtoValidBehaviourList(), row => Assert.Contains(row.behaviourId, Bindings.AttachBindings.Keys));
        }
        Assert.All(Enum.GetValues<AppChannel>(), channel => Assert.Equal($"{channel}", reader.FindChannelSettingById((int)channel).name));
        Assert.All(tables.sceneStyle.Data, style => Assert.Equal(style.id, (int)style._Enum));
        // The ids must run from 1 without a gap and in row order, so adding a tone or an effect
        // means changing the count here.
        Assert.Equal(Enumerable.Range(1, 7), tables.tone.Data.Select(tone => tone.id));
        Assert.Equal(Enumerable.Range(1, 28), tables.vfx.Data.Select(effect => effect.id));
    });

    [Fact]
    public void Every_model_style_song_and_effect_that_a_row_names_is_in_the_catalogue() => Isolated.Run(() =>
    {
        GameContent.Register();
        TableData tables = TableContent.Rows;
        var sources = Catalogue.Get<LevelCoreSources>(LevelCoreSources.Key);
        var motoIcons = Catalogue.Get<SpriteDatabase>(MotoIcons.PATH);

        // The prefab must be in the catalogue, and its three named parts must be found in the
        // model, as Find gives null for an unknown name.
        Assert.All(tables.moto.Data, moto =>
        {
            Transform model = Catalogue.Get<SceneObject>(moto.prefab).Transform;
            Assert.All([moto.body, moto.frontWheel, moto.rearWheel], part => Assert.NotNull(model.Find(part)));
            Assert.True(motoIcons.Has(moto.icon), moto.icon);
        });
        Assert.All(tables.role.Data, role =>
        {
            var rider = Catalogue.Get<RoleDatabase>(role.database);
            // There is no assertion on the material: this check fails only if the lookup throws.
            Assert.All(tables.roleSkin.Data.Where(skin => role.skins.element.Contains(skin.name)), skin =>
                rider.MaterialDatabase.Get(skin.mat));
            Assert.All(tables.jumpAnimation.Data, jump =>
            {
                // A trick that is still showing at the landing would stop the rider from turning.
                AnimationClip clip = rider.Prefab.Get<Animator>()!.Controller!.Clips.First(clip => clip.Name == jump.animtionName);
                // The trick shows for a part of the clip, in milliseconds, and may take at most
                // 0.8 of the shortest jump it is meant for. A clip of 1 second shown for half its
                // length takes 500 ms, so clipMsMin must be about 625 or more.
                Assert.InRange(clip.Length * jump.closeJumpShowNormalized * 1000f, 1f, jump.clipMsMin * 0.8f);
            });
        });
        Assert.All(tables.sceneStyle.Data, style => Assert.True(Catalogue.Has(style.levelStylePath), style.levelStylePath));
        Assert.All(tables.localClip.Data, clip => Assert.True(Catalogue.Has(clip.loadPath), clip.loadPath));
        Assert.All(tables.TutorialLevel.Data, level => Assert.True(Catalogue.Has(level.clipLoadPath), level.clipLoadPath));
        Assert.All(tables.tone.Data, tone => Assert.True(sources.ToneDatabase.Has(tone.style1) && sources.ToneDatabase.Has(tone.style2)));
        Assert.All(tables.vfx.Data, effect => Assert.True(sources.FxDatabase.Has(effect.loadPath), effect.loadPath));
    });

    [Fact]
    public void The_rewards_bring_the_boss_fighting_pet_in_time_and_a_choice_by_level_ten() => Isolated.Run(() =>
    {
        Services.Start();
        List<int> choices = [];
        // Settles the levels in order from 1, because each reward changes the save data that the
        // later checks read.
        foreach (int level in Enumerable.Range(1, TableTool.Tables.levelReward.Data.Count))
        {
            Assert.True(SaveData.TrySettleLevelReward(level, out _, out bool isOwn));
            if (isOwn)
                choices.Add(level);
            // Looks after the reward of the last level before the first boss: by then exactly one
            // pet must be unlocked, and its first skill must be the charge attack.
            if (level == GameConfig.FirstBossLevelId - 1)
            {
                string skill = TableTool.Reader.FindPetById(Assert.Single(SaveData.GetUnlockPets())).skills.skillItem[0];
                Assert.Equal(EnumProto.ChargeAttack, TableTool.Reader.FindPetSkillByName(skill)._proto._Enum);
            }
        }
        // Only the first level with a choice counts. If there were none, the index would throw and
        // the test would fail too.
        Assert.InRange(choices[0], 3, 10);
    });

    [Fact]
    public void Every_jump_has_a_trick()
    {
        // Covers 500 to 3499 ms. Both limits of a row are exclusive, so neighbouring rows must
        // overlap: 400 to 1000 and 1000 to 2000 would leave a jump of exactly 1000 ms without a
        // trick.
        foreach (int milliseconds in Enumerable.Range(500, 3000))
            Assert.Contains(TableContent.Rows.jumpAnimation.Data, row => row.clipMsMin < milliseconds && milliseconds < row.clipMsMax);
    }

    [Fact]
    public void Every_text_id_in_the_tables_and_the_code_has_a_text_with_the_same_places_in_each_language() => Isolated.Run(() =>
    {
        Services.Start();
        // Finds text ids in the source by their shape, seven digits such as 1024001. The
        // conditions on both sides reject digits that are part of a longer number, a decimal or an
        // identifier.
        IEnumerable<int> inCode = Directory.EnumerateFiles(Path.Combine(AssetFiles.Root, "../src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"(?<![\w.])1[012][0-6]\d0\d\d(?![\w.])"))
            .Select(match => int.Parse(match.Value));
        int[] ids =
            [.. inCode, .. TableTool.Tables.moto.Data.Select(moto => moto.displayNameId),
                .. TableTool.Tables.pet.Data.Select(pet => pet.abilityDesc)];
        // With an empty list of ids the checks below would pass without testing anything.
        Assert.Contains(1024001, ids);

        // Counts the %s places of each text in the language set at the time of the call, so it has
        // to run again after each change of language.
        int[] Places() => [.. ids.Select(id => Regex.Count(Texts.Get(id), "%s"))];
        int[] english = Places();
        foreach (LanguageType language in Enum.GetValues<LanguageType>())
        {
            LanguageManager.Instance.ChangeLanguage(language);
            Assert.All(ids, id => Assert.False(Texts.Get(id) is "" or "####none###", $"{id} in {language}"));
            // A translation with more or fewer places than the English text would not fit the
            // values filled in.
            Assert.Equal(english, Places());
        }
    });
}
