using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Core.Effects;

namespace MonsterArcade.Game.Modes.Chase.Player;

public sealed partial class PlayerControl
{
    /// <summary>A jump from the ground; refused in the air and for a second after the last one.</summary>
    public void Jump()
    {
        if (!isGrounded || isJumping || IsFrozen || rb is null || rb.isKinematic)
        {
            return;
        }

        playerAnimation?.SetJump();
        rb.AddForce(transform.up * _jumpHeight, ForceMode.Impulse);
        isGrounded = false;
        isJumping = true;
        jumpLockLeft = JumpLockSeconds;
    }

    public void ResetJumpLock() => isJumping = false;

    /// <summary>In or out of the box: the box hides the player from the monsters at half speed.</summary>
    public void ToggleBox()
    {
        if (IsFrozen)
        {
            return;
        }

        isInBox = !isInBox;
        modelIndex = isInBox ? 1 : 0;
        ShowModel(modelIndex);
        EffectManager.Instance?.SpawnEffectHideBox(transform.position);
        statePlayer = isInBox ? ChasePlayerState.HideBox : ChasePlayerState.Run;
        currentSpeed = isInBox ? _speed * BoxSpeedShare : _speed;
        SetAimBox(listItemPicked.Count > 0);
        soundPlayer?.PlaySound_HideBox();
    }

    /// <summary>Leaves the box without touching the state (next level, replay, revival).</summary>
    public void ResetModel()
    {
        isInBox = false;
        modelIndex = 0;
        ShowModel(0);
        currentSpeed = _speed;
        playerAnimation?.SetExit();
        if (listItemPicked.Count > 0)
        {
            SetAimBox(true);
        }
    }

    /// <summary>The runner shown upright on its win spot, cheering.</summary>
    public void ResetModelWin()
    {
        if (ModelPlayer.Count > 0)
        {
            ModelPlayer[0].SetActive(true);
            ModelPlayer[0].transform.localEulerAngles = Vector3.Zero;
        }

        if (ModelPlayer.Count > 1)
        {
            ModelPlayer[1].SetActive(false);
        }

        PlayerWin();
    }

    public void PlayerWin()
    {
        playerAnimation?.SetAnimVictory();
        SpotLight?.SetActive(false);
    }

    public GameObject? CurrentModelPlayer() => modelIndex >= 0 && modelIndex < ModelPlayer.Count ? ModelPlayer[modelIndex] : null;

    public void SetAimBox(bool carrying) => playerAnimation?.SetAnimRunBox(carrying);

    /// <summary>Tints the body's own material (the revival blink).</summary>
    public void SetPlayerRevivalMaterial(Color colour)
    {
        if (rendererPlayer?.material is { } material)
        {
            material.color = colour;
        }
    }

    /// <summary>
    /// A push from an arrow or a blast: the impulse <paramref name="direction"/> × <paramref name="force"/>. Its
    /// upward part goes to the body at once; the sideways part carries on over the steering and fades.
    /// </summary>
    public void TriggerWithArrow(float force, Vector3 direction)
    {
        if (rb is null || rb.isKinematic)
        {
            return;
        }

        var impulse = direction * force / MathF.Max(rb.mass, 0.001f);
        push += new Vector3(impulse.X, 0f, impulse.Z);
        rb.AddForce(new Vector3(0f, direction.Y * force, 0f), ForceMode.Impulse);
    }

    /// <summary>Enough keys for the current key-and-path level's exit.</summary>
    public bool EnoughtItemNextLevel() => CountCurrentItem >= (gamePlayManager?.GetCountItemCurrentLevel() ?? 0);

    public void ResetKey()
    {
        CountCurrentItem = 0;
        ResetAllIteam();
    }

    /// <summary>Hides every hand-held model, left and right.</summary>
    public void ResetAllIteam() => HeldItems.HideAll(IteamHoldLeftHand, IteamHoldRightHand);

    /// <summary>Shows the hand-held model of the level's item: in the right hand for one key, the left for two.</summary>
    public void SetActiveItem() => HeldItems.Show(IteamHoldLeftHand, IteamHoldRightHand, CountCurrentItem, gamePlayManager?.GetIdItem() ?? 0);

    private void ShowModel(int index)
    {
        for (var i = 0; i < ModelPlayer.Count; i++)
        {
            ModelPlayer[i].SetActive(i == index);
        }

        // The stack and the arrow sit on whichever model shows: over the head, or just over the box.
        var inBox = index == 1;
        if (PosHoding is not null)
        {
            PosHoding.localPosition = new Vector3(0f, inBox ? boxCarryHeight : carryHeight, 0f);
        }

        if (ArrowTut is not null)
        {
            ArrowTut.transform.localPosition = new Vector3(0f, inBox ? boxArrowHeight : arrowHeight, 0f);
        }
    }
}
