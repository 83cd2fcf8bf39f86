/*
 * Shows the page whose button is clicked: OnStart ties each button to ActivateTab, which goes over
 * all tabs, showing and highlighting the chosen one and hiding the rest.
 */
namespace Ropewake.Game.Economy;

/// <summary>Switches between the pages of the medal sets.</summary>
public sealed class UIMedalTabs(UIMedalTabs.MedalTab[] tabs, Color activeColor, Color passiveColor) : Behaviour
{
    public void ActivateTab(MedalTab chosen)
    {
        foreach (var tab in tabs)
        {
            tab.cGroup.SetShown(tab == chosen);
            tab.img.Color = tab == chosen ? activeColor : passiveColor;
        }
    }

    protected override void OnStart()
    {
        foreach (var tab in tabs) tab.btn.Clicked += () => ActivateTab(tab);
    }

    public sealed record MedalTab(CanvasGroup cGroup, Button btn, Image img);
}
