namespace Pelko.Bathroom;

public class SoapView : ItemView;
