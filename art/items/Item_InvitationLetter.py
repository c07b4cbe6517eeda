"""The invitation opened out: the same sheet as the folded one, its brooch pulled and its thirds laid flat, creased
where they were folded. The words are the game's to set on its written side."""

from items.Item_InvitationBrooch import letter

ICON_FROM = (0.25, -1, 0.45)
TEXTURE_SIZE = 1024


def build():
    letter(folded=False)
