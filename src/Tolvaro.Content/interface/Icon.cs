namespace Tolvaro.Content;

/// <summary>The drawn icons of the kit. Each says what its button does without a word.</summary>
public enum Icon
{
    Coin, Gem, GoldBar, Energy, Fuel, Clock, Wrench, Star, StarEmpty, Lock, Gear,
    Sound, SoundOff, Music, MusicOff, Back, Close, Play, Pause, Retry, Camera, View,
    Plane, Fighter, Trophy, Check, Plus, Home, Shop, Video, Gift, Globe, Profile, Info,
    Next, Up, Down, Exit, Calendar, Tasks, Landing, Previous,
}
