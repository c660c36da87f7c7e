/*
 * Checks the arrow face on a scene built alone by BoxyAloneRig, which returns with the first
 * face's tutorial panel open. Set-up and sweep-time tests call the face straight away; the others
 * call rig.Play first, because the face moves only once the panel is closed. The angles assume a
 * fan from 30 to 150 degrees split into nine columns, so a column spans 120 / 9, about 13.3
 * degrees. Tests change the face's public fields and then step the harness until the expected
 * state shows.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.MiniGames.Puzzle.Arrow;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle;

/// <summary>The sweeping-arrow face on a scene built alone: its green areas, its sweep, its judge and its pointer.</summary>
public class ArrowFaceTests
{
    /// <summary>
    /// Each area is an { index, n } pair that lights n + 1 columns: [3, 2] gives 3, 4 and 5. [7, 3]
    /// would reach 10 but stops at 8, the last column, and n = 0 still lights one.
    /// </summary>
    public static TheoryData<int[][], int[]> GreenAreas => new()
    {
        { [[3, 2]], [3, 4, 5] },
        { [[7, 3]], [7, 8] },
        { [[0, 0]], [0] },
        { [[1, 1], [6, 0]], [1, 2, 6] },
    };

    [Theory]
    [MemberData(nameof(GreenAreas))]
    public void An_area_lights_its_index_to_index_plus_n_inclusive_and_never_past_the_fan(int[][] areas, int[] lit)
    {
        using var rig = new BoxyAloneRig();
        var face = rig.Face;
        var record = rig.Manager.m_BoxyPuzzDifficult!;
        var faceRecord = record.FaceAt(0, face.m_BoxFace)!;
        faceRecord.m_ArrowInfor = [.. areas.Select(a => new ArrowOfFateInfor_S { m_Index = a[0], m_NumberGreenArea = a[1] })];
        // The rig has already set this face up once, so the edited record takes effect only
        // through a second set-up. The exact match below also proves that columns lit by the first
        // set-up are put out.
        face.Func_SetUp(record);
        var active = Enumerable.Range(0, face.m_SpinCol.Length).Where(i => face.m_SpinCol[i].activeSelf).ToArray();
        Assert.Equal(lit, active);
    }

    /// <summary>
    /// Seconds are the shorter angle divided by the speed: 330 to 30 is 60 degrees through zero,
    /// not 300, so 60 / 60 gives 1 s.
    /// </summary>
    public static TheoryData<float, float, float, float> HalfSweeps => new()
    {
        { 30f, 150f, 60f, 2f },
        { 150f, 30f, 60f, 2f },
        { 330f, 30f, 60f, 1f },
        { 359f, 150f, 151f, 1f },
    };

    [Theory]
    [MemberData(nameof(HalfSweeps))]
    public void A_half_sweep_takes_the_short_angle_over_the_speed_even_across_zero(float fromZ, float toZ, float speed, float seconds)
    {
        using var rig = new BoxyAloneRig();
        rig.Face.m_SpeedRotation = speed;
        Assert.Equal(seconds, rig.Face.Func_HalfSweepTime(fromZ, toZ), 3);
    }

    [Fact]
    public void The_arrow_sweeps_between_its_ends_at_its_speed_and_back()
    {
        using var rig = new BoxyAloneRig();
        var face = rig.Face;
        face.m_SpeedRotation = 60f;
        rig.Play();
        // The first sweep only brings the arrow to a known end. Timing starts at that turn, so the
        // measured leg is the full 120 degrees, 2 s at 60 degrees a second.
        rig.Harness.RunUntil(() => !face.m_IsSweepingToEnd, 60 * 4, "the first turn at the end");
        var start = Time.time;
        rig.Harness.RunUntil(() => face.m_IsSweepingToEnd, 60 * 4, "the turn at the begin end");
        Assert.Equal(2f, Time.time - start, 1);
        Assert.Equal(30f, face.m_Arrow!.localEulerAngles.Z, 0);
        rig.Harness.RunUntil(() => !face.m_IsSweepingToEnd, 60 * 4, "the turn at the end");
        Assert.Equal(150f, face.m_Arrow.localEulerAngles.Z, 0);
    }

    [Fact]
    public void The_first_target_under_the_tip_decides_and_a_plain_one_before_a_green_one_loses()
    {
        using var rig = new BoxyAloneRig();
        var face = rig.Face;
        rig.Play();
        face.Func_StopRotateArrow();
        var column = face.m_SpinCol[4];
        column.tag = "Untagged";
        column.SetActive(true);
        var green = new GameObject("LateGreen") { tag = S_ArrowController.CenterTag, layer = column.layer };
        green.transform.position = column.transform.position;
        green.transform.rotation = column.transform.rotation;
        // The new object has no parent, so the column's world scale is copied into its local scale
        // to make both targets cover the same place.
        green.transform.localScale = column.transform.lossyScale;
        var box = green.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(1f, 1f, 12f);
        // The middle of column 4: 30 + 4.5 * 120 / 9 = 90 degrees, where the plain column and the
        // later green box overlap.
        face.m_Arrow!.localRotation = Quaternion.Euler(0f, 0f, 30f + (4.5f * 120f / 9f));
        rig.Harness.Step();

        face.Func_ClickBtnArrow();
        rig.Harness.RunUntil(() => rig.Manager.m_IsLosing, 60 * 3, "the face's loss");
    }

    [Fact]
    public void The_pointer_shows_while_the_tip_is_over_green_and_goes_with_the_press()
    {
        using var rig = new BoxyAloneRig();
        var face = rig.Face;
        var tutorial = face.m_TutorialArrowOfFate!;
        face.m_IsShowTutorial = true;
        rig.Play();
        rig.Harness.RunUntil(() => tutorial.m_Target!.activeSelf, 60 * 6, "the pointer over green");
        rig.Harness.RunUntil(() => !tutorial.m_Target!.activeSelf, 60 * 6, "the pointer hidden off green");
        rig.Harness.StepSeconds(4.5);
        // Leaving green hides only the pointer; the tutorial itself stays on until the press.
        Assert.True(tutorial.m_IsTutorialOn);

        face.m_TriggerClickArrowOfFate!.m_CanTrigger = false;
        face.Func_ClickBtnArrow();
        Assert.False(tutorial.m_IsTutorialOn);
        Assert.False(tutorial.m_Target!.activeSelf);
        // Another second of stepping shows that the pointer does not come back after the press.
        rig.Harness.StepSeconds(1);
        Assert.False(tutorial.m_Target.activeSelf);
    }
}
