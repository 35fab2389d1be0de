/*
 * Maps each menu action to the fixed name of an animator state or trigger, so callers pass only
 * the animator. The four footer button methods set triggers, which leaves the move to the
 * animator's own transitions; the rest play a state directly. Nothing is stored between calls, so
 * the caller picks the right animator and the order of show and hide. For a name chosen at run
 * time, the class has TriggeAnimator and PlayAnimator.
 */
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Foundation;

// The animators hold states and triggers of exactly these names. The left panel operations play the right-hand
// states and the right ones the left-hand states, as the panels were drawn.
public sealed partial class AnimationManager
{
    public void OnStoreButtonAnimation(Animator animator) => animator.SetTrigger("StoreSelect");

    public void OnHomeButtonAnimation(Animator animator) => animator.SetTrigger("HomeSelect");

    public void OnCardButtonAnimation(Animator animator) => animator.SetTrigger("CardSelect");

    /// <summary>
    /// The string must match the animator's trigger letter for letter, so change it only together
    /// with the animator.
    /// </summary>
    public void OnProfileButtonAnimation(Animator animator) => animator.SetTrigger("Defult");

    public void ShowLeftMenuPanel(Animator animator) => animator.Play("RightPanelShow");

    public void HideLeftMenuPanel(Animator animator) => animator.Play("RightPanelHide");

    public void ShowRightMenuPanel(Animator animator) => animator.Play("LeftPanelShow");

    public void HideRightMenuPanel(Animator animator) => animator.Play("LeftPanelHide");

    public void ShowUpMenuPanel(Animator animator) => animator.Play("UpPanelShow");

    public void HideUpMenuPanel(Animator animator) => animator.Play("UpPanelHide");

    /// <summary>
    /// Played by one state, with no hiding counterpart among these methods.
    /// </summary>
    public void ShowBuzzMenuPanel(Animator animator) => animator.Play("BuzzPanel");

    public void ShowPanelDownToUp(Animator animator) => animator.Play("PanelDownToUp");

    public void GoUp(Animator animator) => animator.Play("PanelGoUp");

    public void GodOWN(Animator animator) => animator.Play("PanelGoDown");

    public void SelectCard(Animator animator) => animator.Play("Select");

    public void UnselectCard(Animator animator) => animator.Play("Unselect");

    public void ShowPlayerContent(Animator animator) => animator.Play("ShowContent");

    public void HidePlayerContent(Animator animator) => animator.Play("HideContent");

    public void ShowAbilityContent(Animator animator) => animator.Play("ShowAbilityContent");

    public void HideAbilityContent(Animator animator) => animator.Play("HideAbilityContent");

    public void DropCard(Animator animator) => animator.Play("Drop");
}
