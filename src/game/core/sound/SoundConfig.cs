/*
 * Stores the clips that SoundManager loads with Config.Load and plays, and from which the button
 * and popup components pick one through SoundManager.Play. Arrays are read by position and single
 * fields by name. Arrays start empty and single clips may be null, so a reader has to cope with a
 * clip that is not there.
 */
namespace Sproutlight;

/// <summary>Every tune and effect of the game.</summary>
public class SoundConfig
{
    /// <summary>
    /// SoundManager.Tune takes the first entry for the login, main and opening music; an empty
    /// array gives null, which means silence.
    /// </summary>
    public AudioClip[] bgm_login = [];
    public AudioClip[] bgm_main = [];
    /// <summary>
    /// Tune draws an index at random whenever the puzzle music starts, so the order of the entries
    /// has no meaning.
    /// </summary>
    public AudioClip[] bgm_game = [];
    public AudioClip[] bgm_opening = [];
    /// <summary>
    /// Read by the plain index that is passed to CutSceneSFXPlay, so reordering the entries changes
    /// which scene gets which sound.
    /// </summary>
    public AudioClip[] sfx_cutScene = [];
    /// <summary>
    /// The order must follow SfxUI: GetCreature reads entry 0, PuzzleStart entry 2 and
    /// EndGetCreature entry 6.
    /// </summary>
    public AudioClip[] sfx_UI = [];
    public AudioClip[] sfx_combo = [];
    public AudioClip[] sfx_combo_ani = [];

    // Buttons and popups
    public AudioClip? sfx_close_btn, sfx_popup_btn, sfx_main_btn, sfx_disable_btn, sfx_sub_reward_popup;
    public AudioClip? sfx_main_reward_popup, sfx_important_btn;

    // Obstacles
    public AudioClip? sfx_hitIce, sfx_deleteIce, sfx_hitbox, sfx_deletebox, sfx_grass, sfx_chain, sfx_bigblock;
    public AudioClip? sfx_ingredient, sfx_apple, sfx_bush, sfx_honey_delete, sfx_honey_create, sfx_portal_in;

    // The board
    public AudioClip? sfx_puzzle_down, sfx_mount_creature, sfx_add_turn, sfx_puzzleMove, sfx_puzzleBackMove;
    public AudioClip? sfx_simpleDestroy, sfx_mission_appear;

    // Special pieces
    public AudioClip? sfx_stripeCreate, sfx_boomCreate, sfx_beeCreate, sfx_colorCreate, sfx_changeByColor, sfx_stripe;
    public AudioClip? sfx_boom, sfx_bee, sfx_stripes, sfx_stripeBoom, sfx_stripeBee, sfx_boomBee, sfx_bombs, sfx_bees;
    public AudioClip? sfx_colorOthers, sfx_doubleColor, sfx_combine_ani;

    // Results
    public AudioClip? sfx_clearTavo, bgm_clearBonusTime, sfx_star1, sfx_star2, sfx_star3, sfx_seed_count_up, sfx_seed_last;

    // Skills and boosters
    public AudioClip? sfx_skill_ready, sfx_skill_activate, sfx_skill_shoot, sfx_enemy_skill_activate, sfx_shovel_start;
    public AudioClip? sfx_shovel_action, sfx_cross_hammer, sfx_bomb_start, sfx_bomb_action;

    // Creatures and the shop
    public AudioClip? sfx_shower, sfx_eat, sfx_touch, sfx_happy, sfx_action, sfx_gacha_skip, sfx_Seed_Delete;
    public AudioClip? sfx_place_creature, sfx_preview_creature, sfx_purchase_Completed, sfx_purchase_Failed;

    // Tavo, Ziz and the closet
    public AudioClip? sfx_tavo_think, sfx_tavo_smile, sfx_tavo_surprise, sfx_ziz_coffee_create, sfx_ziz_coffee_clinking;
    public AudioClip? sfx_ziz_coffee_end, sfx_ziz_book_create, sfx_ziz_book_turn, sfx_ziz_book_end, sfx_mount_item;
    public AudioClip? sfx_mount_achivement;
}
