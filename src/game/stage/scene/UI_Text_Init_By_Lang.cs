/*
 * Looks up a text key for each fixed label and writes the result into it, once when the component
 * starts and again on each call of Init_UI_Text_By_Lang. The label fields must be assigned before
 * OnStart runs, since a missing one throws and leaves the labels after it unfilled. Nothing here
 * reacts to a change of language by itself; the method has to be called again.
 */
namespace Sproutlight;

/// <summary>Fills the fixed labels of the puzzle scene in the current language.</summary>
public sealed class UI_Text_Init_By_Lang : Component
{
    public Label text_txt_destory_block = null!;
    public Label text_Top_Area = null!;
    public Label text_Center_Area_01 = null!;
    public Label text_Reset = null!;
    public Label text_Check = null!;
    public Label text_Top_Misssion = null!;
    public Label text_Top_Seed = null!;
    public Label text_Top_Move = null!;
    public Label text_Text_TouchToSkip = null!;
    public Label text_Btn_Exit_Clear = null!;
    public Label text_Btn_Next = null!;
    public Label text_Block_Area = null!;
    public Label text_Seed_Non = null!;
    public Label text_Btn_Area_Back_Price = null!;
    public Label text_Btn_Area_Back_Label = null!;
    public Label text_Btn_Area_Retry = null!;
    public Label text_Exit_notice = null!;
    public Label text_4_Fail_Ment = null!;
    public Label text_Label_01 = null!;

    public void Init_UI_Text_By_Lang()
    {
        text_txt_destory_block.Text = Text.Get("Remove_blocks");
        text_Top_Area.Text = Text.Get("Exit_Stage");
        text_Center_Area_01.Text = Text.Get("YouExit");
        // The key decides the wording, not the field's name: text_Reset shows the entry for Exit
        // and text_Check the one for Continue. text_Btn_Area_Back_Label reads Continue too, so
        // editing that entry alters both labels.
        text_Reset.Text = Text.Get("Exit");
        text_Check.Text = Text.Get("Continue");
        text_Top_Misssion.Text = Text.Get("Mission_2");
        text_Top_Seed.Text = Text.Get("Seed");
        text_Top_Move.Text = Text.Get("RemainTurn");
        text_Text_TouchToSkip.Text = Text.Get("TouchToSkip");
        text_Btn_Exit_Clear.Text = Text.Get("Go_Back");
        text_Btn_Next.Text = Text.Get("Next");
        text_Block_Area.Text = Text.Get("Obtained_blocks");
        text_Seed_Non.Text = Text.Get("Plant_plant");
        text_Btn_Area_Back_Price.Text = Text.Get("Price");
        text_Btn_Area_Back_Label.Text = Text.Get("Continue");
        text_Btn_Area_Retry.Text = Text.Get("Obtained_blocks");
        text_Exit_notice.Text = Text.Get("Seed_Non_Ment");
        text_4_Fail_Ment.Text = Text.Get("Move_Count_Over");
        text_Label_01.Text = Text.Get("Buy_Booster");
    }

    protected override void OnStart() => Init_UI_Text_By_Lang();
}
