/*
 * Pairs an entity component with a provider for each supported kind of interface element, so that
 * systems can filter for entities by the element they carry. The work is done once, in
 * WidgetProvider, which looks the element up on its own object and stores it through
 * IWidgetComponent. The concrete providers only fix the two type arguments, so a new kind needs a
 * record struct and an empty provider class.
 */
namespace Ropewake.Game.Framework;

/// <summary>Lets a system reach an element of the interface through an entity.</summary>
public interface IWidgetComponent<TWidget>
{
    /// <summary>
    /// The setter is needed because the provider fills in a component that already exists.
    /// </summary>
    TWidget widget { get; set; }
}

/// <summary>Fills its component with the element of that kind on its own object.</summary>
public abstract class WidgetProvider<TComponent, TWidget> : Provider<TComponent>
    where TComponent : struct, IWidgetComponent<TWidget>
    where TWidget : Behaviour
{
    /// <summary>
    /// The constraints make this one line serve all the pairs: TComponent promises a widget
    /// property of just the type that the lookup gives.
    /// </summary>
    protected override void Initialize() => Data.widget = Owner.Get<TWidget>();
}

/// <summary>
/// The positional parameter becomes a property with a getter and a setter, which is what the
/// interface asks for. In a readonly record struct it could only be set during initialization, and
/// the interface would not be met.
/// </summary>
public record struct ButtonComponent(Button widget) : IWidgetComponent<Button>;

public sealed class ButtonProvider : WidgetProvider<ButtonComponent, Button>;

public record struct DropdownComponent(Dropdown widget) : IWidgetComponent<Dropdown>;

public sealed class DropdownProvider : WidgetProvider<DropdownComponent, Dropdown>;

public record struct ImageComponent(Image widget) : IWidgetComponent<Image>;

public sealed class ImageProvider : WidgetProvider<ImageComponent, Image>;

public record struct InputFieldComponent(TextInput widget) : IWidgetComponent<TextInput>;

public sealed class InputFieldProvider : WidgetProvider<InputFieldComponent, TextInput>;

public record struct MaskComponent(Mask widget) : IWidgetComponent<Mask>;

public sealed class MaskProvider : WidgetProvider<MaskComponent, Mask>;

public record struct RawImageComponent(RawImage widget) : IWidgetComponent<RawImage>;

public sealed class RawImageProvider : WidgetProvider<RawImageComponent, RawImage>;

public record struct RectMask2DComponent(RectMask widget) : IWidgetComponent<RectMask>;

public sealed class RectMask2DProvider : WidgetProvider<RectMask2DComponent, RectMask>;

public record struct ScrollbarComponent(Scrollbar widget) : IWidgetComponent<Scrollbar>;

public sealed class ScrollbarProvider : WidgetProvider<ScrollbarComponent, Scrollbar>;

public record struct ScrollRectComponent(ScrollView widget) : IWidgetComponent<ScrollView>;

public sealed class ScrollRectProvider : WidgetProvider<ScrollRectComponent, ScrollView>;

/// <summary>
/// Through this component a system sees only what Selectable itself offers. To reach the members of
/// a button or a slider it needs the component of that kind.
/// </summary>
public record struct SelectableComponent(Selectable widget) : IWidgetComponent<Selectable>;

public sealed class SelectableProvider : WidgetProvider<SelectableComponent, Selectable>;

public record struct SliderComponent(Slider widget) : IWidgetComponent<Slider>;

public sealed class SliderProvider : WidgetProvider<SliderComponent, Slider>;

/// <summary>
/// A type apart from TextComponent, so a filter for one does not find an entity that has only the
/// other.
/// </summary>
public record struct RichTextComponent(RichLabel widget) : IWidgetComponent<RichLabel>;

public sealed class RichTextProvider : WidgetProvider<RichTextComponent, RichLabel>;

public record struct TextComponent(Label widget) : IWidgetComponent<Label>;

public sealed class TextProvider : WidgetProvider<TextComponent, Label>;

public record struct ToggleGroupComponent(ToggleGroup widget) : IWidgetComponent<ToggleGroup>;

public sealed class ToggleGroupProvider : WidgetProvider<ToggleGroupComponent, ToggleGroup>;

public record struct ToggleComponent(Toggle widget) : IWidgetComponent<Toggle>;

public sealed class ToggleProvider : WidgetProvider<ToggleComponent, Toggle>;
