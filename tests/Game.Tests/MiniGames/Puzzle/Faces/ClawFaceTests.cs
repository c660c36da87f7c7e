/*
 * Plays the claw face on its own stage and checks what each press of its button leads to. Rig
 * builds the face from a Face_S record and hands it over once the button can be clicked. From
 * there PressAt times a press by the moving handle and waits for the drop to end, and Deliver aims
 * such a press at a thing of the current turn. The tests then read the turn, the things left, the
 * handle's speed and the stage's win or loss. Things are replaced between turns, so ids and things
 * are looked up again for each delivery.
 */
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Claw;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle.Faces;

public class ClawFaceTests
{
    /// <summary>
    /// Each value in needed is one turn and says how many deliveries it takes: 2, 1 makes a turn of
    /// two deliveries followed by a turn of one.
    /// </summary>
    private static Face_S Record(int set, int shown, bool emptyLoses, params int[] needed) => new()
    {
        m_IndexSizeClaw = set,
        m_HandleMoveSpeed = 1.2f,
        m_NumberShowingThing = shown,
        m_IsGrabNothingLoose = emptyLoses,
        m_ClawNumberThingNeeded = needed,
        m_IsShowTutorial = true,
    };

    /// <summary>
    /// The caller owns the returned stage and disposes it. Waiting here for the live button lets a
    /// test press at once.
    /// </summary>
    private static LitFaceStage<S_ClawsCarnageManager> Rig(Face_S record)
    {
        var rig = new LitFaceStage<S_ClawsCarnageManager>((side, manager) => ClawFaceBuilder.Build(side, 0, manager), record);
        rig.Start();
        WaitLive(rig);
        return rig;
    }

    private static void WaitLive(LitFaceStage<S_ClawsCarnageManager> rig) =>
        rig.Harness.RunUntil(() => rig.Face.m_ButtonHandClawController!.m_CanClick, 60 * 4, "the button to come alive");

    /// <summary>
    /// Searches only the things still in the turn. A delivered thing leaves the array, so asking
    /// for it again throws here instead of passing a null on to the press.
    /// </summary>
    private static S_ThingHandClaw Thing(LitFaceStage<S_ClawsCarnageManager> rig, int id)
    {
        foreach (var thing in rig.Face.m_ThingHandClawArray)
        {
            if (thing.m_ID == id)
            {
                return thing;
            }
        }

        throw new InvalidOperationException($"no thing {id} in the turn");
    }

    /// <summary>Waits for the handle over world x <paramref name="x"/>, presses, and waits for the drop to play out.</summary>
    private static void PressAt(LitFaceStage<S_ClawsCarnageManager> rig, float x)
    {
        var face = rig.Face;
        var handle = face.m_HandleClawController!.transform;
        // The handle moves in steps and may never stand at exactly x, so within 0.03 counts as
        // over it.
        rig.Harness.RunUntil(() => MathF.Abs(handle.position.X - x) < 0.03f, 60 * 8, $"the handle over x = {x}");
        face.m_ButtonHandClawController!.Func_Press();
        // A drop that ends the game does not give the button back, so the win, the loss and the
        // finished face must end the wait too.
        rig.Harness.RunUntil(() => face.m_ButtonHandClawController.m_CanClick || rig.Won || rig.Lost || face.IsFinished, 60 * 8, "the drop to play out");
    }

    /// <summary>
    /// Aims at the thing's resting spot, and looks the thing up before the press, while it is still
    /// in the turn's array.
    /// </summary>
    private static void Deliver(LitFaceStage<S_ClawsCarnageManager> rig, int id) => PressAt(rig, Thing(rig, id).m_Spot.X);

    /// <summary>
    /// Traces a record of two turns: 3 things shown and 2 deliveries needed, then 3 fresh things
    /// and 1 delivery. The speed-up lasts only within a turn.
    /// </summary>
    [Fact]
    public void Two_turns_of_two_and_one_deliveries_win_with_the_speed_up_and_a_fresh_set_between()
    {
        using var rig = Rig(Record(1, 3, true, 2, 1));
        var face = rig.Face;
        var handle = face.m_HandleClawController!;
        Assert.Equal(1.2f, handle.m_Speed, 3);
        Assert.True(face.m_BoxHandClawController!.m_ThingsClaw[0].transform.parent is not null);

        var first = face.m_IDThingsNeeded;
        Deliver(rig, first);
        Assert.Equal(1, face.m_CurrentNumberThingTaken);
        // One delivery into the turn the handle runs at 1.2 times SpeedUp, and 3 - 1 = 2 things
        // are left to ask for.
        Assert.Equal(1.2f * S_ClawsCarnageManager.SpeedUp, handle.m_Speed, 3);
        Assert.NotEqual(first, face.m_IDThingsNeeded);
        Assert.Equal(2, face.m_ThingHandClawArray.Length);

        // The request has changed since the first delivery, so the id is read from the face again.
        // This second delivery completes the turn and moves m_CurrentTurn from 0 to 1.
        Deliver(rig, face.m_IDThingsNeeded);
        Assert.Equal(1, face.m_CurrentTurn);
        Assert.Equal(3, face.m_ThingHandClawArray.Length);
        // The new turn must be live before its speed is read and its first press is made.
        WaitLive(rig);
        Assert.Equal(1.2f, handle.m_Speed, 3);

        Deliver(rig, face.m_IDThingsNeeded);
        Assert.False(rig.Lost, $"lost: wanted {face.m_IDThingsNeeded}, caught {face.m_HandClawController!.m_ThingGraped?.m_ID}, finished {face.IsFinished}, click {face.m_ButtonHandClawController!.m_CanClick}");
        Assert.True(rig.Won);
        Assert.False(face.m_LightPoint[0].activeSelf);
    }

    public static TheoryData<bool> EmptyRules => [false, true];

    /// <summary>
    /// Runs the same miss under both rules: with false the button comes back for another try, with
    /// true the face is lost and the button stays dead.
    /// </summary>
    [Theory]
    [MemberData(nameof(EmptyRules))]
    public void An_empty_claw_slides_on_or_loses_as_the_face_says(bool emptyLoses)
    {
        using var rig = Rig(Record(0, 3, emptyLoses, 1));
        var spots = rig.Face.m_ThingClawManager!.m_PosThing;
        // Halfway between the first two spots the claw comes down without touching a thing.
        var gap = (spots[0].position.X + spots[1].position.X) * 0.5f;
        PressAt(rig, gap);
        Assert.Equal(emptyLoses, rig.Lost);
        Assert.Equal(!emptyLoses, rig.Face.m_ButtonHandClawController!.m_CanClick);
        Assert.Null(rig.Face.m_HandClawController!.m_ThingGraped);
    }

    [Fact]
    public void After_a_delivery_an_empty_drop_is_still_seen_as_empty()
    {
        // Two deliveries are needed so that the turn is still open after the first, and an empty
        // drop does not lose, so a miss must simply give the button back.
        using var rig = Rig(Record(0, 3, false, 2));
        Deliver(rig, rig.Face.m_IDThingsNeeded);
        var spots = rig.Face.m_ThingClawManager!.m_PosThing;
        PressAt(rig, (spots[0].position.X + spots[1].position.X) * 0.5f);
        Assert.False(rig.Lost, "the thing delivered before must not be delivered a second time");
        Assert.True(rig.Face.m_ButtonHandClawController!.m_CanClick);
    }

    [Fact]
    public void A_wrong_thing_loses_once_it_has_dropped_into_the_box()
    {
        using var rig = Rig(Record(0, 3, true, 1));
        // Picks an id that is not the requested one: 1 when 0 is wanted, otherwise 0.
        var wrong = rig.Face.m_IDThingsNeeded == 0 ? 1 : 0;
        var thing = Thing(rig, wrong);
        PressAt(rig, thing.m_Spot.X);
        Assert.True(rig.Lost);
        // The loss is given only after the fall, so by the time PressAt returns the thing must
        // already be at the box's target.
        var target = rig.Face.m_BoxHandClawController!.m_PosThingTarget!.position;
        Assert.True(System.Numerics.Vector3.Distance(target, thing.transform.position) < 0.01f, "the wrong thing lies in the box");
    }

    /// <summary>
    /// Puts a second thing in the claw's path, so that one drop touches two things in a known
    /// order.
    /// </summary>
    [Fact]
    public void A_claw_that_touches_two_things_holds_the_last_and_lets_the_first_fall_back()
    {
        using var rig = Rig(Record(0, 3, true, 1));
        var face = rig.Face;
        var requested = Thing(rig, face.m_IDThingsNeeded);
        var other = Thing(rig, face.m_IDThingsNeeded == 0 ? 1 : 0);

        // The other thing hangs in the claw's way above the requested one.
        var above = requested.m_Spot + new System.Numerics.Vector3(0f, 0.45f, 0f);
        rig.Harness.RunUntil(() => MathF.Abs(face.m_HandleClawController!.transform.position.X - requested.m_Spot.X) < 0.03f, 600, "the handle over the requested thing");
        // Moved only once the handle is in place, 0.45 above the requested spot, so the claw meets
        // it first on the way down.
        other.transform.position = above;
        face.m_ButtonHandClawController!.Func_Press();
        rig.Harness.RunUntil(() => face.m_HandClawController!.m_ThingGraped == requested, 120, "the claw to reach the requested thing");
        // On touching the second thing the claw lets go of the first, which goes back under the
        // thing manager and is not carried to the box.
        Assert.Same(face.m_ThingClawManager!.transform, other.transform.parent);
        rig.Harness.RunUntil(() => rig.Won || rig.Lost, 60 * 6, "the delivery");
        Assert.True(rig.Won);
        Assert.True(System.Numerics.Vector3.Distance(other.m_Spot, other.transform.position) < 0.01f, "the first thing is back on its spot");
    }

    [Fact]
    public void The_pointer_shows_over_the_requested_thing_and_goes_for_good_at_the_first_press()
    {
        // A miss does not lose here and two deliveries are needed, so play goes on after the press
        // and the pointer would have the chance to show again.
        using var rig = Rig(Record(0, 3, false, 2));
        var face = rig.Face;
        var pointer = face.m_ClawTutorial!.m_Target!;
        var requested = Thing(rig, face.m_IDThingsNeeded);
        var handle = face.m_HandleClawController!.transform;
        rig.Harness.RunUntil(() => pointer.activeSelf, 60 * 8, "the pointer over the requested thing");
        Assert.True(MathF.Abs(handle.position.X - requested.m_Spot.X) < 0.25f);
        rig.Harness.RunUntil(() => !pointer.activeSelf, 60 * 8, "the pointer to go as the handle moves on");

        var spots = face.m_ThingClawManager!.m_PosThing;
        PressAt(rig, (spots[0].position.X + spots[1].position.X) * 0.5f);
        // Four more seconds of handle movement give the pointer time to return if the press had
        // not switched the guidance off.
        rig.Harness.StepSeconds(4f);
        Assert.False(pointer.activeSelf);
        Assert.False(face.m_ClawTutorial.IsOn);
    }

    [Fact]
    public void One_thing_shown_lies_on_the_first_spot()
    {
        using var rig = Rig(Record(2, 1, true, 1));
        var only = Assert.Single(rig.Face.m_ThingHandClawArray);
        // The spot must be the first one exactly, with no shift for a lone thing.
        Assert.Equal(rig.Face.m_ThingClawManager!.m_PosThing[0].position, only.m_Spot);
        Deliver(rig, only.m_ID);
        Assert.True(rig.Won);
    }

    /// <summary>
    /// Loses in the second turn, so that a revival which kept the turn reached would show up as 1
    /// instead of 0.
    /// </summary>
    [Fact]
    public void A_revived_claw_starts_over_from_its_first_turn_with_fresh_things()
    {
        using var rig = Rig(Record(0, 3, true, 1, 1));
        var face = rig.Face;
        Deliver(rig, face.m_IDThingsNeeded);
        Assert.Equal(1, face.m_CurrentTurn);
        WaitLive(rig);
        // Held in a variable because the revival deals a new set, and the old thing must still be
        // checked afterwards.
        var wrong = Thing(rig, face.m_IDThingsNeeded == 0 ? 1 : 0);
        PressAt(rig, wrong.m_Spot.X);
        Assert.True(rig.Lost);
        Assert.False(face.m_LightPoint[0].activeSelf);

        rig.Revive();
        Assert.Equal(0, face.m_CurrentTurn);
        Assert.Equal(3, face.m_ThingHandClawArray.Length);
        // The old object may be switched off or be back under the thing manager; it fails only if
        // it is active anywhere else.
        Assert.False(wrong.gameObject.activeSelf && wrong.transform.parent != face.m_ThingClawManager!.transform, "the wrong thing left in the box is cleared away");
        // Both turns have to be played again to win, which shows that the delivery made before the
        // loss no longer counts.
        WaitLive(rig);
        Deliver(rig, face.m_IDThingsNeeded);
        WaitLive(rig);
        Deliver(rig, face.m_IDThingsNeeded);
        Assert.True(rig.Won);
    }
}
