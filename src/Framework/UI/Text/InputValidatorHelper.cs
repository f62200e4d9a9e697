/// <summary>Checks an input field's text on request, and shows a failure until the field is selected again.</summary>
public sealed partial class InputValidatorHelper : Component
{
    public required InputField inputField;
    public InputType inputType;
    public string errorMessage = "";
    public Color validTextColor = Color.White;
    public Color invalidTextColor = new(1, 0, 0);
    public SceneObject? invalidImage;

    public enum InputType
    {
        Email,
        AUPhone,
        Postcode,
        MobilePhone,
    }

    public string ErrorMessage => errorMessage;
    public InputField InputField => inputField;

    /// <summary>The last result.</summary>
    public bool IsValid { get; private set; }

    /// <summary>Checks the text and shows the result. A blank text is invalid, but changes nothing.</summary>
    public bool GetValidity()
    {
        if (string.IsNullOrWhiteSpace(inputField.Text))
            return false;
        IsValid = ValidatorOf(inputType)?.IsMatch(inputField.Text) ?? IsValid;
        Show(IsValid);
        return IsValid;
    }

    public void SetValid() => Show(isValid: true);

    protected override void OnEnable()
    {
        SetValid();
        inputField.Selected += SetValid;
    }

    protected override void OnDisable() => inputField.Selected -= SetValid;

    private void Show(bool isValid)
    {
        invalidImage?.Active = !isValid;
        inputField.Label.Color = isValid ? validTextColor : invalidTextColor;
    }
}
